/*
 * Builds the raid-bot tab in code and fills it with a row per entry of the ordered roster.
 * Register hands Create to the hub's tab resource; Init must follow Create, because it stores the
 * game and hub that the rest relies on. InitData sends entry i to row i through GetRow, which
 * makes rows on demand and reuses them. A claim made in a row goes back out as a notification
 * event and a hub update.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.RaidBot;
using Game.Ui.Events.Halloween;
using Game.Ui.Icons;

namespace Game.Ui.Events.RaidBot;

/// <summary>The raid-bot tab of the older hub: a row per bot of the period's roster, unclaimed bots first, by rising id.</summary>
public sealed class ControlUITabLimitedEventRaidBot : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    private readonly List<EventRaidBotUIRow> _rows = [];

    public UiNode Root { get; private set; } = null!;

    public ScrollView scroll { get; private set; } = null!;

    public ControlUILimitedEvent? control { get; private set; }

    public IReadOnlyList<EventRaidBotUIRow> allRowEventRaidBot => _rows;

    public static void Register(ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventRaidBot, Create);

    public static ControlUITabLimitedEventRaidBot Create(UiNode parent, Transform owner)
    {
        var tab = new GameObject(nameof(ControlUITabLimitedEventRaidBot), owner).AddComponent<ControlUITabLimitedEventRaidBot>();
        tab.Root = parent.AddNode(nameof(LimitedEventType.EventRaidBot));
        var title = tab.Root.AddLabel("Title", Localize.GetLocalizedString("raid_bot_event_title").ToUpperInvariant(), 30f, Anchor.Top,
            new Vector2(760f, 44f), new Vector2(0f, 10f), Alignment.Center);
        title.FontId = 1;
        var area = tab.Root.AddNode("Rows", Anchor.Top, new Vector2(870f, 520f), new Vector2(0f, 64f));
        tab.scroll = HalloweenPageLook.RowScroll(area);
        return tab;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        // Both fields are set before InitData, which reads _game at once and passes it to each row
        // it makes.
        _game = hub.Game;
        control = hub;
        InitData();
    }

    public void ShowItem() => InitData();

    public void InitData()
    {
        // With no account record or no pack, the rows stay as they are.
        if (_game.dataAccount?.dataEventRaidBot is not { } record || RaidBotProgress.Pack(_game) is not { } pack)
        {
            return;
        }
        var ordered = RaidBotProgress.GetDataEventRaidBot(pack, record);
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = GetRow(i);
            // A row belongs to a position, not to a bot: when the order changes, the same row is
            // given another bot's data.
            row.SetData(ordered[i]);
        }
        scroll.Content.MarkLayoutDirty();
    }

    public EventRaidBotUIRow GetRow(int i)
    {
        // Rows are made in sequence up to the index asked for: with 3 rows, index 5 makes Row3,
        // Row4 and Row5. InitData asks in rising order, so it adds at most one per call.
        while (_rows.Count <= i)
        {
            _rows.Add(CreateRow("Row" + _rows.Count.ToString(CultureInfo.InvariantCulture)));
        }
        return _rows[i];
    }

    private EventRaidBotUIRow CreateRow(string name)
    {
        var view = EventRewardRowView.Add(scroll.Content, Transform, name, Localize.GetLocalizedString("fight"), new Vector2(150f, 10f), rewardsX: 320f);
        // The shared row's own name label is hidden; the label for the name sits inside the Look
        // button instead.
        view.NameEvent.Visible = false;
        var look = view.Root.AddButton("Look", "", Anchor.Left, new Vector2(300f, 140f), new Vector2(6f, 0f));
        look.Color = new Color(0.3f, 0.2f, 0.38f);
        var hero = look.AddIcon("IconHero", IconKinds.Hero, 0, Anchor.Left, new Vector2(110f), new Vector2(10f, 0f));
        // The icon and both labels lie on top of the Look button, so they let the pointer through
        // for it to be pressed.
        hero.BlocksPointer = false;
        var heroName = look.AddLabel("NameHero", "", 24f, Anchor.TopLeft, new Vector2(170f, 34f), new Vector2(126f, 30f));
        heroName.BlocksPointer = false;
        heroName.FontId = 1;
        var level = look.AddLabel("LevelHero", "", 20f, Anchor.TopLeft, new Vector2(170f, 30f), new Vector2(126f, 72f));
        level.BlocksPointer = false;
        var mark = view.Root.AddPanel("ObjLevelRequired", Anchor.Right, new Vector2(EventRewardRowView.ButtonWidth, 64f), new Vector2(-24f, 0f), new Color(0.25f, 0.22f, 0.3f));
        mark.Shape = SpriteShape.RoundedRect;
        mark.Roundness = 0.3f;
        var lockText = mark.AddLabel("LevelRequiredLabel", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        lockText.Color = new Color(1f, 0.75f, 0.4f);
        var row = new GameObject(name, Transform).AddComponent<EventRaidBotUIRow>();
        // The texts above start empty; Bind hands the nodes to the row, and InitData calls SetData
        // only after that.
        row.Bind(view, look, hero, heroName, level, mark, lockText, _game);
        // Subscribed here because a row is created once but filled many times; subscribing on each
        // fill would repeat the notifications. control is read when the claim happens.
        row.Claimed += () =>
        {
            EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent, this);
            control?.UpdateNotification(LimitedEventType.EventRaidBot);
        };
        return row;
    }
}
