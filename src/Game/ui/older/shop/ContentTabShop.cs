using Engine.Ui;
using Game.App;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>
/// One tab's content of the older shop, made the first time its tab is selected and then only shown and
/// hidden. It fills itself once, when made; a content that must follow the day (stamina) refills when shown.
/// </summary>
public abstract class ContentTabShop : Behaviour
{
    public TypeTabShop typeTabShop;

    public UiNode Root { get; private set; } = null!;

    public bool IsShown => Root.Visible;

    private GameManager? _game;

    /// <summary>The game the content shows, handed by the shop that made it.</summary>
    public GameManager game => _game ?? throw new InvalidOperationException($"{GetType().Name} was not handed its game by a shop.");

    internal void Hand(GameManager game)
    {
        _game = game;
        OnHanded(game);
    }

    /// <summary>A content whose rows act on the game hands it on here.</summary>
    protected virtual void OnHanded(GameManager handed) { }

    public void BindContent(UiNode root, TypeTabShop kind)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        typeTabShop = kind;
    }

    public virtual void Init() { }

    public void Show(bool shown)
    {
        var was = Root.Visible;
        Root.Visible = shown;
        if (shown && !was)
        {
            OnShown();
        }
    }

    protected virtual void OnShown() { }
}
