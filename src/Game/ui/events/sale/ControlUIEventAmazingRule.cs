/*
 * Builds and refills a popup that lists score rules as text rows. Create makes the frame, the
 * scroll list and the buttons once, and OnOpen then calls ShowItem to rewrite the rows from the
 * loaded event data. Rows are pooled labels: GetItem hands out the one at indexCurrent and moves
 * the index on, adding a label only when the pool is too short. ShowItem therefore has to hide the
 * old rows and reset the index before it asks for new ones.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Sale;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Sale;

/// <summary>The amazing event's rules window (89): one line per score rule of the running pack that earns.</summary>
public sealed class ControlUIEventAmazingRule : AnimatorPanel
{
    private GameManager _game = null!;

    public static readonly Vector2 Size = new(820f, 560f);
    public const float RowStep = 54f;

    private readonly List<Label> _allRow = [];
    private UiNode _itemsGrid = null!;

    public IReadOnlyList<Label> allRow => _allRow;

    /// <summary>
    /// Both the number of rows handed out since the last reset and the pool position of the next
    /// one.
    /// </summary>
    public int indexCurrent { get; private set; }

    public static void Register(ResourceRegistry registry) =>
        GameWindows.Register(registry, TypeWindowInMainMenu.EventAmazingRule, Create);

    public static ControlUIEventAmazingRule Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var window = new GameObject(nameof(TypeWindowInMainMenu.EventAmazingRule), parent).AddComponent<ControlUIEventAmazingRule>();
        window._game = game;
        window.windowType = TypeWindowInMainMenu.EventAmazingRule;
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.EventAmazingRule), Size);
        window.BindRoot(frame.Root);
        window.BindPanel(frame.Panel);
        var w = frame.Window;
        w.AddLabel("Title", Localize.GetLocalizedString("rule"), 34f, Anchor.Top, new Vector2(700f, 48f), new Vector2(0f, 18f), Alignment.Center).FontId = 1;
        var scroll = w.AddScrollView("ScrollItem", vertical: true, horizontal: false, Anchor.Top, new Vector2(Size.X - 60f, Size.Y - 170f), new Vector2(0f, 76f));
        window._itemsGrid = scroll.Content;
        var ok = w.AddButton("Ok", Localize.GetLocalizedString("ok"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(0f, -24f));
        ok.Clicked += window.Close;
        frame.Layer.Clicked += window.Close;
        return window;
    }

    protected override void OnOpen() => ShowItem();

    public void ShowItem()
    {
        // Hidden first because a shorter pack reuses fewer labels; the surplus would otherwise
        // keep showing old rules.
        foreach (var row in _allRow)
        {
            row.Visible = false;
        }
        indexCurrent = 0;
        var record = _game.dataAccount?.dataEventAmazing;
        var packs = DynamicDataLoader.EventData?.listEventAmazingPack;
        if (record is null || packs is not { Count: > 0 })
        {
            return;
        }
        // A pack index outside the list falls back to the first pack: with three packs, -1 and 3
        // both read pack 0.
        foreach (var rule in packs[record.idPack >= 0 && record.idPack < packs.Count ? record.idPack : 0].packList)
        {
            if (rule.amount > 0)
            {
                CreateOneItem(SetLocalize(rule));
            }
        }
        // The height follows the rows in use, not the pool size: four rules give 4 * 54 = 216.
        _itemsGrid.SizeDelta = new Vector2(_itemsGrid.SizeDelta.X, indexCurrent * RowStep);
    }

    public static string SetLocalize(Data.EventAmazingData rule) => AmazingRuleTexts.Of(rule);

    public void CreateOneItem(string text)
    {
        var row = GetItem();
        row.Text = "• " + text;
        row.Visible = true;
    }

    public Label GetItem()
    {
        while (_allRow.Count <= indexCurrent)
        {
            // A label's place comes from its pool position and is not changed on reuse: the third
            // one sits at 2 * 54 = 108.
            var y = _allRow.Count * RowStep;
            _allRow.Add(_itemsGrid.AddLabel("Row" + _allRow.Count.ToString(CultureInfo.InvariantCulture), "", 22f, Anchor.TopLeft,
                new Vector2(Size.X - 90f, RowStep - 4f), new Vector2(10f, y)));
        }
        return _allRow[indexCurrent++];
    }
}
