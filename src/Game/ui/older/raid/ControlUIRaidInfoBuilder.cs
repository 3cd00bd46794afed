/*
 * Builds the widget trees of the two older raid windows and the row and reward pieces that go
 * inside the first. RegisterAll gives the registry one factory for each window key; a factory lays
 * out the popup frame in the layer, adds the window component to a game object under the parent,
 * and binds the finished view to it. A raid window starts with an empty stage list: AddRow appends
 * rows later, and ItemRaid.Init fills each row's empty grid through AddReward. Nothing is kept
 * here between calls, so the returned view records are how callers reach the widgets, whose
 * changing texts start empty.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Skins;

namespace Game.Ui.Older.Raid;

/// <summary>
/// Lays out the older raid windows: the raid window with the hero's card on the left and the stage rows on the
/// right, each row with its number, rewards, battle point and buttons; and the plain raid popup.
/// </summary>
public static class ControlUIRaidInfoBuilder
{
    /// <summary>
    /// The card and the list take their heights from this: 640 - 40 = 600 for the card and 640 -
    /// 100 = 540 for the list. Across, the card covers 20 to 340 and the list 360 to 1100, so a
    /// narrower window would make them overlap.
    /// </summary>
    public static readonly Vector2 Size = new(1120f, 640f);
    public static readonly Vector2 RowSize = new(720f, 120f);
    /// <summary>
    /// Sets the reward cell, the icon inside it and the height of a row's reward grid, so the three
    /// change together.
    /// </summary>
    public static readonly Vector2 RewardSize = new(70f, 70f);

    private static readonly Color _card = new(0.14f, 0.16f, 0.22f);
    private static readonly Color _row = new(0.18f, 0.2f, 0.27f);
    private static readonly Color _reward = new(0.1f, 0.11f, 0.15f);
    private static readonly Color _gold = new(1f, 0.82f, 0.3f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupRaidInfo, (layer, parent) => Create(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupRaid, (layer, parent) => CreatePopup(layer, parent));
    }

    public static ControlUIRaidInfo Create(UiNode layer, Transform parent)
    {
        // The window object comes before its widgets because Build hangs the hero figure's game
        // object on this transform.
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupRaidInfo), parent).AddComponent<ControlUIRaidInfo>();
        window.Bind(Build(layer, window.Transform));
        return window;
    }

    /// <summary>
    /// The plain popup has only a frame and a close button, with nothing to hang on the window's
    /// transform, so the frame can be built first.
    /// </summary>
    public static ControlUIRaid CreatePopup(UiNode layer, Transform parent)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupRaid), new Vector2(600f, 360f));
        var close = frame.Window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 20f));
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupRaid), parent).AddComponent<ControlUIRaid>();
        window.Bind(new ControlUIRaidView(frame.Root, frame.Panel, close));
        return window;
    }

    /// <summary>
    /// Lays out the widgets and returns them without binding; Create does the binding. The owner
    /// only parents the hero figure's game object, while the widgets go under the layer.
    /// </summary>
    public static ControlUIRaidInfoView Build(UiNode layer, Transform owner)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupRaidInfo), Size);
        var window = frame.Window;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 20f));

        var card = window.AddImage("HeroCard", Anchor.TopLeft, size: new Vector2(320f, Size.Y - 40f), position: new Vector2(20f, 20f), color: _card);
        card.Shape = SpriteShape.RoundedRect;
        var skin = AddHeroFigure(card, owner);
        // Placed on the card itself, not in the InfoLines layout, so showing or hiding it leaves
        // the name, level and battle point where they are. It ends at 302, just above InfoLines at
        // 304.
        var rebirth = card.AddLabel("Rebirth", "", 22f, Anchor.Top, size: new Vector2(300f, 30f), position: new Vector2(0f, 272f), alignment: Alignment.Center);
        rebirth.Color = new Color(1f, 0.55f, 0.9f);
        var info = card.AddNode("InfoLines", Anchor.Top, size: new Vector2(300f, 150f), position: new Vector2(0f, 304f));
        // The three lines need 40 + 34 + 34 plus two gaps of 6, 120 in all, inside a height of
        // 150.
        info.Layout = new LinearLayout(horizontal: false, 6f) { ChildAlignment = Alignment.Center };
        var name = info.AddLabel("Name", "", 30f, Anchor.Center, size: new Vector2(300f, 40f), alignment: Alignment.Center);
        name.FontId = 1;
        var level = info.AddLabel("Level", "", 24f, Anchor.Center, size: new Vector2(300f, 34f), alignment: Alignment.Center);
        var point = info.AddLabel("BattlePoint", "", 26f, Anchor.Center, size: new Vector2(300f, 34f), alignment: Alignment.Center);
        point.Color = _gold;
        var turns = card.AddImage("Turns", Anchor.Bottom, size: new Vector2(280f, 90f), position: new Vector2(0f, -20f), color: _reward);
        turns.Shape = SpriteShape.RoundedRect;
        // The caption is read once, when the window is built, and is not part of the view; only
        // the Turn label below it can be updated through the view.
        turns.AddLabel("Caption", Localize.GetLocalizedString("older_raid_turns"), 22f, Anchor.Top, size: new Vector2(260f, 34f), position: new Vector2(0f, 8f),
            alignment: Alignment.Center);
        var turn = turns.AddLabel("Turn", "", 36f, Anchor.Bottom, size: new Vector2(260f, 44f), position: new Vector2(0f, -6f), alignment: Alignment.Center);
        turn.Color = new Color(0.55f, 0.95f, 0.55f);

        var list = window.AddScrollView("Stages", vertical: true, horizontal: false, Anchor.TopRight, size: new Vector2(RowSize.X + 20f, Size.Y - 100f),
            position: new Vector2(-20f, 84f));
        var rows = list.Content;
        rows.Layout = new LinearLayout(horizontal: false, 10f);
        // The content grows with its rows, which is what gives the view something to scroll. Four
        // rows take 4 × 120 + 3 × 10 = 510 and fit in 540; a fifth makes 640 and scrolls.
        rows.Fit = ContentFit.Height;
        // The arguments go by position, and several neighbours are all labels, so swapping two
        // would still compile and put text in the wrong place.
        return new ControlUIRaidInfoView(frame.Root, frame.Panel, skin.Preview, skin.Aura, name, level, point, rebirth, info, turn, rows, close);
    }

    /// <summary>The slot's hero in its worn dress on a podium, a rebirth aura behind it.</summary>
    private static (PreviewHeroSkin Preview, Image Aura) AddHeroFigure(UiNode card, Transform owner)
    {
        // Added before the podium and the skeleton so that it stays behind them.
        var aura = card.AddImage("RebirthAura", Anchor.Top, size: new Vector2(260f, 230f), position: new Vector2(0f, 20f));
        aura.Shape = SpriteShape.Ellipse;
        aura.BlocksPointer = false;
        var under = card.AddImage("UnderHero", Anchor.Top, size: new Vector2(170f, 26f), position: new Vector2(0f, 236f));
        under.Shape = SpriteShape.Ellipse;
        under.BlocksPointer = false;
        var border = card.AddImage("BorderPodium", Anchor.Top, size: new Vector2(200f, 8f), position: new Vector2(0f, 258f));
        border.Shape = SpriteShape.Capsule;
        border.BlocksPointer = false;
        // The figure lives in two trees: this game object under the owner carries the animator and
        // the preview, while the graphic that draws it sits in the card and reaches the animator
        // by reference.
        var figure = new GameObject("SkinPlayer", owner);
        var animator = figure.AddComponent<SkeletonAnimator>();
        var graphic = card.Add(new SkeletonGraphic("Skin") { Animator = animator });
        graphic.SetAnchor(Anchor.Top);
        graphic.SizeDelta = new Vector2(300f, 250f);
        graphic.AnchoredPosition = new Vector2(0f, 4f);
        graphic.Origin = new Vector2(0.5f, 1f);
        graphic.BlocksPointer = false;
        var preview = figure.AddComponent<PreviewHeroSkin>();
        // Set before Bind, so the scale is already in place when the preview receives its graphic.
        preview.defaultScale = 2f;
        preview.Bind(graphic, animator, border, under);
        return (preview, aura);
    }

    /// <summary>A new stage row at the end of the list.</summary>
    public static ItemRaidView AddRow(UiNode rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var row = rows.AddImage("Stage", Anchor.TopLeft, size: RowSize, color: _row);
        row.Shape = SpriteShape.RoundedRect;
        var badge = row.AddImage("NumberBadge", Anchor.Left, size: new Vector2(70f), position: new Vector2(16f, 0f), color: _gold);
        badge.Shape = SpriteShape.Ellipse;
        var number = badge.AddLabel("Number", "", 34f, Anchor.Stretch, alignment: Alignment.Center);
        number.Color = new Color(0.15f, 0.12f, 0.05f);
        var point = row.AddLabel("BattlePoint", "", 20f, Anchor.TopLeft, size: new Vector2(200f, 28f), position: new Vector2(104f, 8f));
        point.Color = _gold;
        // Starts empty. ItemRaid.Init adds cells until there is one for each reward, then hides
        // the surplus when a reused row has fewer.
        var grid = row.AddNode("Rewards", Anchor.BottomLeft, size: new Vector2(330f, RewardSize.Y), position: new Vector2(104f, -10f));
        grid.Layout = new LinearLayout(horizontal: true, 8f);

        var play = row.AddButton("Play", Localize.GetLocalizedString("fight"), Anchor.Right, size: new Vector2(170f, 64f), position: new Vector2(-16f, 0f));
        play.Color = new Color(0.32f, 0.7f, 0.3f);
        // A child of the play button, so the price disappears with it when the stage is locked.
        var stamina = play.AddLabel("Stamina", "", 18f, Anchor.Bottom, size: new Vector2(160f, 22f), position: new Vector2(0f, -2f), alignment: Alignment.Center);
        stamina.Color = new Color(1f, 0.95f, 0.6f);
        // Same size and place as the play button: ItemRaid.Init shows one or the other, depending
        // on whether the stage is unlocked.
        var requirement = row.AddImage("Requirement", Anchor.Right, size: new Vector2(170f, 64f), position: new Vector2(-16f, 0f), color: new Color(0.35f, 0.2f, 0.2f));
        requirement.Shape = SpriteShape.RoundedRect;
        var needed = requirement.AddLabel("LevelRequired", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        needed.Color = new Color(1f, 0.5f, 0.45f);
        // Its right edge is 200 from the row's, clear of the play button, which reaches 16 + 170 =
        // 186.
        var skip = row.AddButton("Skip", Localize.GetLocalizedString("skip"), Anchor.Right, size: new Vector2(120f, 56f), position: new Vector2(-200f, 0f));
        skip.Color = new Color(0.28f, 0.45f, 0.75f);
        var hint = skip.AddImage("SkipNotifi", Anchor.TopRight, size: new Vector2(18f), position: new Vector2(4f, -4f), color: new Color(0.9f, 0.2f, 0.2f));
        hint.Shape = SpriteShape.Ellipse;
        var info = row.AddButton("SkipInfo", "?", Anchor.Right, size: new Vector2(44f), position: new Vector2(-330f, 0f));
        info.Shape = SpriteShape.Ellipse;
        // Passed by position as well: number, point, stamina and needed are all labels, so their
        // order must match the record.
        return new ItemRaidView(row, number, point, stamina, play, requirement, needed, skip, hint, info, grid);
    }

    /// <summary>A new reward icon at the end of a row's grid.</summary>
    public static ItemRewardRaidView AddReward(UiNode grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        // The whole cell is a button because ItemRewardRaid listens to its click to open the
        // item's information.
        var cell = grid.AddButton("Reward", "", Anchor.TopLeft, size: RewardSize);
        cell.Color = _reward;
        // 70 - 8 = 62 a side, which leaves a 4 wide rim of the cell's colour around the icon.
        var icon = cell.AddImage("Icon", Anchor.Center, size: RewardSize - new Vector2(8f));
        // The icon covers most of the cell, so if it took the pointer, taps would not reach the
        // button beneath.
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        var number = cell.AddLabel("Number", "", 16f, Anchor.BottomRight, size: new Vector2(RewardSize.X - 4f, 20f), position: new Vector2(-2f, -2f), alignment: Alignment.Right);
        return new ItemRewardRaidView(cell, icon, glyph, number);
    }
}
