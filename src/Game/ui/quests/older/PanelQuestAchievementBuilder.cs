/*
 * Builds the node tree of the older quest window and joins it to its behaviours. Register hands
 * Create to the window registry; Create lays out the tabs, two lists in the same place and an
 * effect layer, then passes them all to PanelQuestAchievement.Bind. The achievement rows are made
 * up front and reused as the list scrolls, while quest rows are made through a callback when the
 * window holds more quests than rows. Quest and achievement data is filled in later, by
 * UIItemQuest.ShowQuest and UIItemAchievement.SetAchievement.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Older;

/// <summary>Lays out the older quest window: two tab buttons over a list of quest rows or of achievement rows.</summary>
public static class PanelQuestAchievementBuilder
{
    /// <summary>
    /// ShowQuest loops over these cells and hides those past the quest's rewards, so a reward after
    /// the third has no cell. They are placed at 470, 580 and 690; a fourth at 800 would run into
    /// the button slot, which starts at 960 - 20 - 150 = 790.
    /// </summary>
    public const int RewardCells = 3;

    /// <summary>Rows made for the achievement list: the view's four and one that wraps in.</summary>
    public const int AchievementCells = 5;

    private const float Spacing = 10f;
    /// <summary>
    /// Rows repeat every 130 + 10 = 140. Scrolled by 120, the view spans 120 to 660 and touches
    /// rows 0 to 4; a sixth would need more than 570. Recheck AchievementCells whenever this, the
    /// row height or the spacing changes.
    /// </summary>
    private const float ListHeight = 540f;
    public static readonly Vector2 Size = new(1040f, 640f);

    private static readonly Vector2 _row = new(960f, 130f);
    private static readonly Color _rowColor = new(0.18f, 0.2f, 0.28f);
    private static readonly Color _bar = new(0.95f, 0.7f, 0.2f);
    private static readonly Color _done = new(0.4f, 0.9f, 0.45f);

    /// <summary>
    /// Passes Create itself as the factory, so the signature of Create must keep matching what
    /// GameWindows.Register takes.
    /// </summary>
    public static void Register(ResourceRegistry registry) =>
        GameWindows.Register(registry, TypeWindowInMainMenu.DailyQuestAchievement, Create);

    public static PanelQuestAchievement Create(UiNode layer, Transform parent, GameManager game)
    {
        // The window component comes first because the list callback and the rows below need it;
        // it is usable only after Bind at the end.
        var window = new GameObject(nameof(TypeWindowInMainMenu.DailyQuestAchievement), parent).AddComponent<PanelQuestAchievement>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.DailyQuestAchievement), Size);
        var body = frame.Window;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-18f, 16f));
        var quest = body.AddButton("BtnQuest", Localize.GetLocalizedString("quest_tab_daily"), Anchor.TopLeft, size: new Vector2(260f, 56f), position: new Vector2(30f, 16f));
        var achievement = body.AddButton("BtnAchievement", Localize.GetLocalizedString("quest_tab_achievement"), Anchor.TopLeft, size: new Vector2(260f, 56f),
            position: new Vector2(306f, 16f));
        // Both lists take the same area, 980 by 540 at 86 from the top, and
        // PanelQuestAchievement.Show makes just one of them visible at a time.
        var quests = List(body, "ContentQuest");
        // The callback maps a recycled cell to the entry that scrolled into it. The row count is
        // set by InitAchievenment, which runs on each opening.
        var achievements = body.AddWrapContentList("ContentAchievement", 0, () => new UiNode("Cell"), (_, cell, row) => window.ShowAchievement(cell, row),
            _row.Y + Spacing, Anchor.Top, new Vector2(_row.X + 20f, ListHeight), new Vector2(0f, 86f));
        var rows = new List<UIItemAchievement>();
        // The position in rows must equal the cell number the list reports, since ShowAchievement
        // uses that number as its index. Keep one AddCell and one rows.Add per pass, in this
        // order.
        for (var i = 0; i < AchievementCells; i++)
        {
            var cell = achievements.AddCell(new UiNode("Cell" + i.ToString(CultureInfo.InvariantCulture)));
            rows.Add(AchievementRow(cell, window.Transform, i));
        }
        var effect = body.AddNode("PanelEffect", Anchor.Stretch);
        // This layer stretches over the lists, so it must let the pointer through or the rows
        // beneath could not be clicked or scrolled.
        effect.BlocksPointer = false;
        // Captured by the callback below, so the count lives on with the window and names its rows
        // Quest0, Quest1 and so on as ViewQuests asks for more.
        var questCount = 0;
        window.Bind(frame, new PanelQuestAchievementView(close, quest, achievement, quests, achievements, effect),
            () => QuestRow(quests.Content, window.Transform, questCount++), rows, game);
        return window;
    }

    private static ScrollView List(UiNode body, string name)
    {
        var list = body.AddScrollView(name, anchor: Anchor.Top, size: new Vector2(_row.X + 20f, ListHeight), position: new Vector2(0f, 86f));
        list.Content.Layout = new LinearLayout(horizontal: false, Spacing);
        return list;
    }

    /// <summary>
    /// The plain box both kinds of row start from. Quest rows leave the position out because the
    /// list's LinearLayout places them; achievement rows give their own offset inside a cell.
    /// </summary>
    private static Image Row(UiNode content, string name, Vector2 position = default)
    {
        var box = content.AddPanel(name, Anchor.TopLeft, size: _row, position: position, color: _rowColor);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.12f;
        return box;
    }

    /// <summary>
    /// Makes one empty quest row. The widgets live under the content node, while the behaviour's
    /// object hangs under the owner; Bind ties the two together.
    /// </summary>
    public static UIItemQuest QuestRow(UiNode content, Transform owner, int index)
    {
        var name = "Quest" + index.ToString(CultureInfo.InvariantCulture);
        var box = Row(content, name);
        var title = box.AddLabel("TxtQuestName", "", 24f, Anchor.TopLeft, size: new Vector2(440f, 40f), position: new Vector2(20f, 14f), alignment: Alignment.Left);
        title.BestFit = true;
        title.MinFontSize = 14f;
        var bg = box.AddImage("ProgressBg", Anchor.TopLeft, size: new Vector2(420f, 28f), position: new Vector2(20f, 76f), color: new Color(0.08f, 0.08f, 0.12f));
        // Starts with no width and is anchored left, so it grows rightwards. ShowQuest sets the
        // width to (420 - 1) times the progress ratio, for example 209.5 at half way.
        var bar = bg.AddImage("Progress", Anchor.Left, size: new Vector2(0f, 26f), color: _bar);
        bar.BlocksPointer = false;
        var text = bg.AddLabel("TxtQuestProgress", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        text.BlocksPointer = false;
        var rewards = new List<ItemGiftCode>();
        for (var i = 0; i < RewardCells; i++)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(box, owner, "Reward" + i.ToString(CultureInfo.InvariantCulture), scale: 0.75f);
            cell.View.Root.SetAnchor(Anchor.Left);
            cell.View.Root.AnchoredPosition = new Vector2(470f + (i * 110f), -8f);
            rewards.Add(cell);
        }
        // Claim, go-to and not-claim share one slot, so ShowQuest must leave at most one of them
        // visible.
        var claim = box.AddButton("ClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        claim.Color = new Color(0.3f, 0.62f, 0.38f);
        var goTo = box.AddButton("GoToQuestButton", Localize.GetLocalizedString("go_to"), Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        goTo.Color = new Color(0.85f, 0.62f, 0.2f);
        // Carries the same caption as the claim button but is disabled, so it shows an unfinished
        // quest without taking clicks.
        var notClaim = box.AddButton("NotClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        notClaim.Enabled = false;
        var tick = Tick(box);
        var row = new GameObject(name, owner).AddComponent<UIItemQuest>();
        row.Bind(new UIItemQuestView(box, title, text, bg, bar, tick, claim, goTo, notClaim, rewards));
        return row;
    }

    /// <summary>
    /// Makes one reusable achievement row. The offset of 10 centres the 960 wide box in the 980
    /// wide list.
    /// </summary>
    private static UIItemAchievement AchievementRow(UiNode cell, Transform owner, int index)
    {
        var name = "Achievement" + index.ToString(CultureInfo.InvariantCulture);
        var box = Row(cell, name, new Vector2(10f, 0f));
        var title = box.AddLabel("TxtName", "", 26f, Anchor.TopLeft, size: new Vector2(500f, 36f), position: new Vector2(20f, 10f), alignment: Alignment.Left);
        title.FontId = 1;
        var description = box.AddLabel("TxtDescription", "", 20f, Anchor.TopLeft, size: new Vector2(500f, 30f), position: new Vector2(20f, 48f),
            alignment: Alignment.Left);
        var progress = box.AddProgressBar("SldProgress", Anchor.TopLeft, size: new Vector2(420f, 24f), position: new Vector2(20f, 90f));
        progress.FillColor = _bar;
        var text = progress.AddLabel("TxtProgress", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        text.BlocksPointer = false;
        var reward = box.AddLabel("TxtRewardInfo", "", 24f, Anchor.Right, size: new Vector2(200f, 40f), position: new Vector2(-200f, 0f), alignment: Alignment.Center);
        var claim = box.AddButton("ClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        claim.Color = new Color(0.3f, 0.62f, 0.38f);
        var notClaim = box.AddButton("NotClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        notClaim.Enabled = false;
        var tick = Tick(box);
        var row = new GameObject(name, owner).AddComponent<UIItemAchievement>();
        row.Bind(new UIItemAchievementView(box, title, description, progress, text, reward, tick, claim, notClaim));
        return row;
    }

    // The done mark: a green disc whose tick takes the ink that reads on green.
    private static Image Tick(UiNode box)
    {
        // Its centre is 66 + 28 = 94 from the right edge, against 20 + 75 = 95 for the buttons, so
        // the tick stands where the claim button was.
        var tick = box.AddImage("TickImage", Anchor.Right, size: new Vector2(56f), position: new Vector2(-66f, 0f), color: _done);
        tick.Shape = SpriteShape.Ellipse;
        var glyph = tick.AddLabel("Glyph", "✓", 36f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        glyph.Color = GameTheme.InkOn(_done);
        return tick;
    }
}
