/*
 * Builds the duel window's widgets and its behaviour, then joins them. Register hands Create over
 * as a factory; Create puts the frame in the layer and the window object under the parent, fills
 * the fight and result areas through the Tab, Note and List helpers, and gives the window the
 * collected widgets in one Bind at the end. List fills a scroll view with a fixed set of hidden
 * rows that post their events to the window. Apart from what the rows wire for themselves, no
 * click handler is attached here.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Helpers;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Duel;

/// <summary>
/// Lays out the duel window: the two tabs at the top; on the fight tab the followed players on the left and the
/// name search with its paging on the right; on the result tab this period's scores across the window.
/// </summary>
public static class ControlUIDuelModeBuilder
{
    /// <summary>
    /// Rows built per list, however long the data is. The tallest list is 520 high and a row takes
    /// 92, so at most seven rows touch it at once: scrolled by 60 it shows 32 of the first row,
    /// five whole ones (460) and 28 of the seventh. A taller list or a lower row needs this count
    /// checked again.
    /// </summary>
    public const int Cells = 7;
    public static readonly Vector2 Size = new(1200f, 680f);

    public static readonly Color TabColor = new(0.24f, 0.26f, 0.38f);
    public static readonly Color ChosenTab = new(0.85f, 0.65f, 0.25f);
    private static readonly Color _note = new(0.8f, 0.82f, 0.9f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.DuelMode, (layer, parent) => Create(layer, parent));

    public static ControlUIDuelMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.DuelMode), parent).AddComponent<ControlUIDuelMode>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.DuelMode), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("mode_tab_duel_name"), 34f, Anchor.TopLeft, new Vector2(300f, 48f), new Vector2(28f, 14f)).FontId = 1;
        // The header fills from the right edge without overlap: close takes 18 to 70, admin 84 to
        // 234, and the reset label starts at 250. Widening one means moving those after it.
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-18f, 14f));
        var admin = body.AddButton("ButtonAdmin", Localize.GetLocalizedString("duel_admin"), Anchor.TopRight, new Vector2(150f, 50f), new Vector2(-84f, 16f));
        admin.Color = new Color(0.6f, 0.3f, 0.55f);
        admin.Visible = false;
        var fightTab = Tab(body, "ButtonFight", "duel_tab_fight", 0);
        var resultTab = Tab(body, "ButtonResult", "duel_tab_result", 1);
        var reset = body.AddLabel("TimeReset", "", 20f, Anchor.TopRight, new Vector2(420f, 40f), new Vector2(-250f, 20f), Alignment.Right);
        reset.Color = new Color(1f, 0.85f, 0.4f);

        var fight = body.AddNode("FightContent", Anchor.Top, new Vector2(Size.X - 40f, 530f), new Vector2(0f, 134f));
        fight.AddLabel("FollowerTitle", Localize.GetLocalizedString("duel_followed"), 24f, Anchor.TopLeft, new Vector2(540f, 34f));
        var follower = List<ControlShowFriendListFollower, Net.OpponentFightData>(window, fight, "ShowFriendFollower", new Vector2(560f, 480f), new Vector2(0f, 44f), Anchor.TopLeft);
        // This note starts visible, unlike the search and result notes, so the empty follower list
        // shows it until it is hidden.
        var notFollower = Note(fight, "NotHaveFollower", "duel_no_follower", new Vector2(560f, 480f), new Vector2(0f, 44f), Anchor.TopLeft);

        var search = fight.AddNode("Search", Anchor.TopRight, new Vector2(560f, 530f));
        var input = search.AddInputField("NameSearch", Localize.GetLocalizedString("duel_search_placeholder"), Anchor.TopLeft, new Vector2(300f, 50f));
        input.MaxLength = 16;
        var searchButton = search.AddButton("ButtonSearch", Localize.GetLocalizedString("duel_search"), Anchor.TopLeft, new Vector2(130f, 50f), new Vector2(312f, 0f));
        searchButton.Color = new Color(0.3f, 0.55f, 0.8f);
        // Back and next together cover exactly the search button's place, 312 to 442, so the
        // search button and the paging pair must not be visible together; the pair starts hidden.
        var back = search.AddButton("ButtonBack", "◀", Anchor.TopLeft, new Vector2(60f, 50f), new Vector2(312f, 0f));
        var next = search.AddButton("ButtonNext", "▶", Anchor.TopLeft, new Vector2(60f, 50f), new Vector2(382f, 0f));
        back.Visible = next.Visible = false;
        var count = search.AddLabel("NumberSearchResult", "", 22f, Anchor.TopRight, new Vector2(100f, 50f), alignment: Alignment.Right);
        // Sits in the gap between the input, which ends at 50, and the list, which starts at 84,
        // so showing it moves nothing.
        var invalid = search.AddLabel("InvalidName", Localize.GetLocalizedString("opponent_name_rule"), 18f, Anchor.TopLeft, new Vector2(560f, 26f), new Vector2(0f, 54f));
        invalid.Color = new Color(1f, 0.45f, 0.4f);
        invalid.Visible = false;
        var searchList = List<ControlShowFriendListSearch, Save.DataPlayerInGamePlay>(window, search, "ShowFriendSearch", new Vector2(560f, 440f), new Vector2(0f, 84f), Anchor.TopLeft);
        var notResult = Note(search, "NotHaveResult", "no_opponent_found", new Vector2(560f, 440f), new Vector2(0f, 84f), Anchor.TopLeft);
        notResult.Visible = false;

        // Takes the same rectangle as the fight area, so only one of the two may be visible; this
        // one is hidden below.
        var result = body.AddNode("ResultContent", Anchor.Top, new Vector2(Size.X - 40f, 530f), new Vector2(0f, 134f));
        var resultList = List<ControlShowFriendListResult, Net.OpponentFightData>(window, result, "ShowFriendResult", new Vector2(900f, 520f), Vector2.Zero, Anchor.Top);
        var notFound = Note(result, "NotFoundResult", "duel_no_result", new Vector2(900f, 520f), Vector2.Zero, Anchor.Top);
        notFound.Visible = false;
        result.Visible = false;

        // The record takes its widgets by position, and many neighbours share a type, so a swapped
        // pair still compiles. Note that next comes before back, and the result list before the
        // search list.
        var view = new DuelModeView(frame.Root, close, fightTab, resultTab, fight, result, input, searchButton, next, back, count, notFollower, notResult, invalid,
            notFound, admin, reset, follower, resultList, searchList);
        window.Bind(view, frame.Panel);
        return window;
    }

    /// <summary>
    /// Places a tab by its index: each is 220 wide on a step of 232, so index 0 starts at 28 and
    /// index 1 at 260, with 12 between them.
    /// </summary>
    private static Button Tab(UiNode body, string name, string key, int index)
    {
        var tab = body.AddButton(name, Localize.GetLocalizedString(key), Anchor.TopLeft, new Vector2(220f, 54f), new Vector2(28f + (index * 232f), 70f));
        tab.Color = TabColor;
        // The chosen tab is the one that cannot be pressed: it shows in full colour.
        tab.DisabledTint = Color.White;
        return tab;
    }

    private static Label Note(UiNode parent, string name, string key, Vector2 size, Vector2 position, Anchor anchor)
    {
        var note = parent.AddLabel(name, Localize.GetLocalizedString(key), 22f, anchor, size, position, Alignment.Center);
        note.Color = _note;
        note.Wrap = true;
        // A note covers the same rectangle as its list, so it must let the pointer through to the
        // rows and the scrolling.
        note.BlocksPointer = false;
        return note;
    }

    /// <summary>
    /// Makes one list: the scroll view, its rows, and the list behaviour that is bound to them.
    /// TList fixes the kind of data, and the constraint keeps TData matched to it.
    /// </summary>
    private static TList List<TList, TData>(ControlUIDuelMode window, UiNode parent, string name, Vector2 size, Vector2 position, Anchor anchor)
        where TList : ControlShowFriendList<TData>, new()
        where TData : class
    {
        var scroll = parent.AddScrollView(name, anchor: anchor, size: size, position: position);
        scroll.Inertia = true;
        for (var i = 0; i < Cells; i++)
        {
            var cell = scroll.Content.Add(new FriendInfoRow("Cell" + i.ToString(CultureInfo.InvariantCulture), window));
            // With the horizontal anchors at 0 and 1 the row follows the content's width; with
            // both vertical anchors at 0 its height comes from SizeDelta alone.
            cell.AnchorMin = Vector2.Zero;
            cell.AnchorMax = new Vector2(1f, 0f);
            cell.Pivot = Vector2.Zero;
            // Eight less than the 92 step leaves a gap between rows: each is 84 high and 8
            // narrower than the content.
            cell.SizeDelta = new Vector2(-8f, FriendInfoRow.Height - 8f);
            // A row stays hidden until one of its SetInfo forms gives it a player.
            cell.Visible = false;
        }
        var owner = new GameObject(name, window.Transform);
        var info = owner.AddComponent<DrovikWrapContentInfo>();
        info.grid = scroll.Content;
        // The cast drops any fraction, so the row height has to stay a whole number or the step
        // and the rows drift apart.
        info.itemSize = (int)FriendInfoRow.Height;
        // Rows past the data hide themselves; the list never shows them again by position.
        info.cullContent = false;
        var list = owner.AddComponent<TList>();
        // Bound last, once the grid, the row step and the rows themselves are in place.
        list.Bind(info);
        return list;
    }
}
