using Engine.Ui;
using Game.App;

namespace Game.Ui.Shop;

/// <summary>
/// How one shop tab's content is made: its builder lays it out under the content area and returns the content's
/// behaviour on a new object under the owner given, handed the shop's game. Registered at <see cref="Folder"/> and
/// "Panel" + the tab's name.
/// </summary>
public sealed class ShopContentResource(Func<UiNode, Transform, GameManager, Behaviour> create)
{
    public const string Folder = "QKPrefabs/QKShop/Panel";

    public Func<UiNode, Transform, GameManager, Behaviour> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(Framework.Panels.TabShop tab) => Folder + tab;

    /// <summary>A content that reads nothing of the game.</summary>
    public static void Register(ResourceRegistry registry, Framework.Panels.TabShop tab, Func<UiNode, Transform, Behaviour> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Register(registry, tab, (layer, owner, _) => create(layer, owner));
    }

    public static void Register(ResourceRegistry registry, Framework.Panels.TabShop tab, Func<UiNode, Transform, GameManager, Behaviour> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new ShopContentResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
