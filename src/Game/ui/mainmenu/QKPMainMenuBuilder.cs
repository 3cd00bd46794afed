using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Menu.Settings;

namespace Game.Ui.MainMenu;

/// <summary>
/// Lays out the home panel over the podium: the hero card top left, the four currencies top right, feature
/// buttons down both sides, the hero's own screens along the bottom, the modes and the big fight button at
/// the bottom right. Every button is named after the handler it runs.
/// </summary>
public static class QKPMainMenuBuilder
{
    public const string RootName = nameof(QKPMainMenu);

    /// <summary>A button: its node name (the handler's), its text key, its glyph and where it sits.</summary>
    public sealed record ButtonSpec(string Name, string Key, string Glyph, Region Where);

    public enum Region
    {
        Left,
        Right,
        Bottom,
        Modes,
        Fight,
        Cheat,
    }

    public static readonly IReadOnlyList<ButtonSpec> ButtonSpecs =
    [
        new(nameof(HomeButtons.OnQuestClick), "home_quest", "!", Region.Left),
        new(nameof(HomeButtons.OnBonusClick), "home_bonus", "★", Region.Left),
        new(nameof(HomeButtons.OnWatchAdsClick), "home_video", "▶", Region.Left),
        new(nameof(HomeButtons.OnNewsClick), "home_news", "✉", Region.Left),
        new(nameof(HomeButtons.OnRentShopClick), "home_rent_shop", "↑", Region.Left),
        new(nameof(HomeButtons.OnAutoSystemShopClick), "home_auto_shop", "∞", Region.Left),
        new(nameof(HomeButtons.OnShopClick), "home_shop", "$", Region.Right),
        new(nameof(HomeButtons.OnChestClick), "home_chest", "▣", Region.Right),
        new(nameof(HomeButtons.OnBlackMarketClick), "home_black_market", "◆", Region.Right),
        new(nameof(HomeButtons.OnSaveLoadClick), "home_save_load", "☁", Region.Right),
        new(nameof(HomeButtons.OnSettingClick), "home_setting", "⚙", Region.Right),
        new(nameof(HomeButtons.OnLanguageClick), "language", "", Region.Right),
        new(nameof(HomeButtons.OnChooseCharacterClick), "home_heroes", "☺", Region.Bottom),
        new(nameof(HomeButtons.OnUpgradeClick), "home_upgrade", "▲", Region.Bottom),
        new(nameof(HomeButtons.OnSkillClick), "home_skill", "✦", Region.Bottom),
        new(nameof(HomeButtons.OnInventoryClick), "home_inventory", "▤", Region.Bottom),
        new(nameof(HomeButtons.OnRebirthClick), "home_rebirth", "↻", Region.Bottom),
        new(nameof(HomeButtons.OnDroneClick), "pet_support", "", Region.Bottom),
        new(nameof(HomeButtons.OnArenaMode), "home_arena", "⚔", Region.Modes),
        new(nameof(HomeButtons.OnSurvivalClick), "home_survival", "☗", Region.Modes),
        new(nameof(HomeButtons.OnChallangeModeClick), "home_challenge", "♜", Region.Modes),
        new(nameof(HomeButtons.OnSelectMapClick), "home_fight", "", Region.Fight),
        new(nameof(HomeButtons.OpenPopupCheat), "home_cheat", "", Region.Cheat),
    ];

    // Opaque: the podium's scenery must not show through the card's texts.
    private static readonly Color _card = new(0.09f, 0.1f, 0.16f);
    private static readonly Color _badgePlate = new(0.06f, 0.07f, 0.1f);
    private static readonly Color _gold = new(1f, 0.8f, 0.25f);
    private static readonly Color _expFill = new(0.35f, 0.8f, 1f);
    private static readonly Color _fight = new(0.95f, 0.55f, 0.12f);
    private static readonly Color _dot = new(0.9f, 0.15f, 0.15f);
    private static readonly Vector2 _sideSize = new(92f, 62f);
    private static readonly Vector2 _bottomSize = new(112f, 84f);
    // The event row and the money bars share the strip right of the hero card: four event tiles and the bars' two
    // columns fit side by side, so no tile or countdown plate covers a counter.
    private static readonly Vector2 _eventSize = new(78f, 62f);
    private const float EventGap = 8f;
    private const float EventRowLeft = 456f;
    private static readonly Vector2 _moneyCell = new(220f, 52f);
    private const float MoneyValueWidth = 118f;
    // The countdown plates hold two lines at the readable size: the first tile's stays clear of the hero card, the
    // last tile's reaches to the money bars, room for a long day unit ("5 ngày 23:01:13").
    private const float RookiePlateWidth = 98f;
    private const float GoldenWeekPlateWidth = 118f;
    private const float PlateHeight = 40f;

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPMainMenu Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPMainMenu>();
        panel.Bind(Build(layer, panel.Transform, game), game);
        return panel;
    }

    public static QKPMainMenuView Build(UiNode layer, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(game);
        var root = layer.AddNode(RootName);
        var keyed = new List<LocalizedText>();
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);

        var card = root.AddPanel("HeroCard", Anchor.TopLeft, size: new Vector2(430f, 150f), position: new Vector2(16f, 16f), color: _card);
        var avatar = card.AddImage("Avatar", Anchor.Left, size: new Vector2(104f), position: new Vector2(14f, 0f));
        avatar.Shape = SpriteShape.RoundedRect;
        avatar.ClipChildren = true;
        var art = avatar.AddImage("Art", Anchor.Stretch);
        art.BlocksPointer = false;
        var name = card.AddLabel("Name", "", 28f, Anchor.TopLeft, size: new Vector2(230f, 36f), position: new Vector2(130f, 12f));
        name.FontId = 1;
        name.BestFit = true;
        var rename = card.AddButton("Rename", "✎", Anchor.TopRight, size: new Vector2(40f), position: new Vector2(-10f, 10f));
        var level = card.AddLabel("Level", "", 22f, Anchor.TopLeft, size: new Vector2(140f, 28f), position: new Vector2(130f, 50f));
        var expBack = card.AddImage("Exp", Anchor.TopLeft, size: new Vector2(280f, 20f), position: new Vector2(130f, 80f), color: new Color(0.2f, 0.22f, 0.3f));
        expBack.Shape = SpriteShape.Capsule;
        var exp = expBack.AddImage("Fill", Anchor.Left, size: new Vector2(0f, 20f), color: _expFill);
        exp.Shape = SpriteShape.Capsule;
        exp.BlocksPointer = false;
        var expText = expBack.AddLabel("Text", "", 15f, Anchor.Stretch, alignment: Alignment.Center);
        expText.FontId = 1;
        expText.BlocksPointer = false;
        var stats = card.AddNode("Stats", Anchor.TopLeft, size: new Vector2(290f, 30f), position: new Vector2(130f, 104f));
        stats.Layout = new LinearLayout(horizontal: true, 8f);
        var atk = stats.AddLabel("Atk", "", 20f, Anchor.TopLeft, size: new Vector2(92f, 30f));
        var def = stats.AddLabel("Def", "", 20f, Anchor.TopLeft, size: new Vector2(92f, 30f));
        var hp = stats.AddLabel("Hp", "", 20f, Anchor.TopLeft, size: new Vector2(92f, 30f));
        var vip = card.AddImage("Vip", Anchor.TopLeft, size: new Vector2(84f, 34f), position: new Vector2(280f, 46f), color: _gold);
        vip.Shape = SpriteShape.Capsule;
        var vipText = vip.AddLabel("Level", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        vipText.FontId = 1;
        vipText.Color = new Color(0.25f, 0.12f, 0.02f);
        buttons[nameof(HomeButtons.OnVIPClick)] = AddInvisibleButton(vip, nameof(HomeButtons.OnVIPClick));

        var money = root.AddNode("Money", Anchor.TopRight, size: new Vector2(2 * _moneyCell.X + 10f, 114f), position: new Vector2(-16f, 16f));
        money.Layout = new GridLayout { CellSize = _moneyCell, CellSpacing = new Vector2(10f, 10f), Columns = 2 };
        var gold = QKItemMoneyBuilder.Create(money, owner, "Gold");
        var gem = QKItemMoneyBuilder.Create(money, owner, "Gem");
        var stamina = QKItemMoneyBuilder.Create(money, owner, "Stamina");
        var skip = QKItemMoneyBuilder.Create(money, owner, "Skip");
        foreach (var value in money.Children.Select(static c => c.Find<Label>("Value")))
        {
            // Clear of the buy button in the narrower cell.
            value!.SizeDelta = new Vector2(MoneyValueWidth, value.SizeDelta.Y);
        }

        var badges = new List<QKNoti>();
        var modes = new List<QKModeBtn>();
        var left = Column(root, "Left", Anchor.TopLeft, new Vector2(16f, 176f));
        var rightColumn = Column(root, "Right", Anchor.TopRight, new Vector2(-16f, 144f));
        var bottom = root.AddNode("Bottom", Anchor.BottomLeft, size: new Vector2(6 * _bottomSize.X + 5 * 10f, _bottomSize.Y), position: new Vector2(16f, -16f));
        bottom.Layout = new LinearLayout(horizontal: true, 10f);
        var modeRow = root.AddNode("Modes", Anchor.BottomRight, size: new Vector2(3 * 110f + 20f, 56f), position: new Vector2(-16f, -112f));
        modeRow.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Right };
        // The test build's cheat button sits in the gap right of the bottom row, clear of every other button.
        var cheat = root.AddNode("Cheat", Anchor.BottomLeft, size: new Vector2(140f, 48f), position: new Vector2(bottom.AnchoredPosition.X + bottom.SizeDelta.X + 14f, -34f));
        foreach (var spec in ButtonSpecs)
        {
            var button = spec.Where switch
            {
                Region.Left => Tile(left, spec, _sideSize, keyed),
                Region.Right => Tile(rightColumn, spec, _sideSize, keyed),
                Region.Bottom => Tile(bottom, spec, _bottomSize, keyed),
                Region.Modes => ModeButton(modeRow, spec, owner, modes, keyed),
                Region.Fight => FightButton(root, spec, keyed),
                _ => Plain(cheat, spec, keyed),
            };
            buttons[spec.Name] = button;
            if (BadgeOf(spec.Name) is { } check)
            {
                badges.Add(Badge(button, owner, game, spec.Name, check));
            }
        }
        var adsTile = buttons[nameof(HomeButtons.OnWatchAdsClick)];
        var adsGlyph = adsTile.Find<Label>("Glyph")!;
        adsGlyph.Visible = false;
        var (adsGraphic, adsEffects) = WatchAdsFigureBuilder.Build(adsTile, owner, _sideSize);
        adsGraphic.SetSiblingIndex(adsGlyph.SiblingIndex); // under the caption and the badge
        Picture(buttons[nameof(HomeButtons.OnDroneClick)], _bottomSize, GameIcons.PetPictureId);
        // The language button shows the flag of the language the home is in (it is built again when that changes).
        Picture(buttons[nameof(HomeButtons.OnLanguageClick)], _sideSize, static (tile, box) =>
            LanguageFlagSwatches.Add(tile, Localize.CurrentLanguage, Anchor.Top, new Vector2(box * 1.5f, box), new Vector2(0f, 4f)));
        var events = root.AddNode("Events", Anchor.TopLeft, size: new Vector2(4 * _eventSize.X + 3 * EventGap, _eventSize.Y + PlateHeight),
            position: new Vector2(EventRowLeft, 16f));
        events.Layout = new LinearLayout(horizontal: true, EventGap);
        var rookieTile = Tile(events, new ButtonSpec("RookieEvent", "home_rookie", "", Region.Left), _eventSize, keyed);
        Picture(rookieTile, _eventSize, GameIcons.RookiePictureId);
        var timeBack = rookieTile.AddImage("TimeBack", Anchor.Bottom, size: new Vector2(RookiePlateWidth, PlateHeight), position: new Vector2(0f, PlateHeight + 2f),
            color: _badgePlate);
        timeBack.Shape = SpriteShape.Capsule;
        timeBack.BlocksPointer = false;
        var rookieTime = timeBack.AddLabel("TimeLeft", "", 19f, Anchor.Stretch, alignment: Alignment.Center);
        // Clear of the capsule's round ends, so no letter sits on its rim.
        rookieTime.SizeDelta = new Vector2(-PlateHeight * 0.5f, 0f);
        rookieTime.FontId = 1;
        rookieTime.RichText = true;
        rookieTime.BestFit = true;
        rookieTime.Wrap = true;
        rookieTime.BlocksPointer = false;
        var rookie = new GameObject("RookieEvent", owner).AddComponent<RookieEventButton>();
        rookie.Bind(rookieTile, rookieTime, game);
        badges.Add(Badge(rookieTile, owner, game, "RookieEvent", static n => n.CheckNotificationRookieMain()));
        var firstTile = Tile(events, new ButtonSpec("FirstPurchase", "home_first_purchase", "♦", Region.Left), _eventSize, keyed);
        firstTile.Find<Label>("Glyph")!.Color = _gold;
        buttons[nameof(HomeButtons.OnLimitedEventClick)] = Tile(events, new ButtonSpec(nameof(HomeButtons.OnLimitedEventClick), "home_limited_event", "✪", Region.Left), _eventSize, keyed);
        badges.Add(Badge(buttons[nameof(HomeButtons.OnLimitedEventClick)], owner, game, nameof(HomeButtons.OnLimitedEventClick), n => n.CheckNotiLimitedEvent()));
        // In the event row, which packs its shown tiles: a tile of its own beside the row would sit over the money bars.
        GoldenWeekButton(events, owner, game, keyed, badges);
        var right = new GameObject(nameof(QKControlUIPanelRight), owner).AddComponent<QKControlUIPanelRight>();
        right.Bind(firstTile, game);
        var offers = Offers.OfferButtons.Build(root, owner, game, keyed, Vector2.Zero);
        PlaceOffers(offers);

        var arena = modeRow.Parent!.AddLabel("ArenaCountTime", "", 18f, Anchor.BottomRight, size: new Vector2(110f, 24f), position: new Vector2(-16f - 2 * 120f, -170f),
            alignment: Alignment.Center);
        arena.Visible = false;
        return new QKPMainMenuView(root, name, level, atk, def, hp, rename, gold, gem, stamina, skip, exp, expText, avatar, art, cheat, vip, vipText, arena,
            buttons, badges, modes, keyed, rookie, right, offers, adsEffects, adsGraphic);
    }

    // Two to a row in the open ground under the hero card, right of the side buttons and left of the pet: a row across
    // the top would sit over the hero's head and the money bars.
    private static void PlaceOffers(Offers.OfferButtons offers)
    {
        var area = offers.Squad.Parent!;
        // The cell is the button itself (the grid sizes each child to its cell); the countdown plate under it lives in
        // the row gap, so the next row never covers it.
        var cell = Offers.OfferButtons.Size;
        var gap = new Vector2(12f, 38f);
        area.SetAnchor(Anchor.TopLeft);
        area.AnchoredPosition = new Vector2(_sideSize.X + 32f, 184f);
        area.SizeDelta = new Vector2(2 * cell.X + gap.X, 4 * cell.Y + 3 * gap.Y);
        area.Layout = new GridLayout { CellSize = cell, CellSpacing = gap, Columns = 2 };
    }

    // The golden week's tile: its countdown under it and its dot while the day's free coins wait.
    private static void GoldenWeekButton(UiNode events, Transform owner, GameManager game, List<LocalizedText> keyed, List<QKNoti> badges)
    {
        var tile = Tile(events, new ButtonSpec(nameof(QKPMainMenu.OpenGoldenWeek), "home_golden_week", "☀", Region.Left), _eventSize, keyed);
        tile.Find<Label>("Glyph")!.Color = _gold;
        tile.Clicked += QKPMainMenu.OpenGoldenWeek;
        var plate = tile.AddImage("TimeBack", Anchor.Bottom, size: new Vector2(GoldenWeekPlateWidth, PlateHeight), position: new Vector2(0f, PlateHeight + 2f),
            color: _badgePlate);
        plate.Shape = SpriteShape.RoundedRect;
        plate.BlocksPointer = false;
        var time = plate.AddLabel("TimeLeft", "", 14f, Anchor.Stretch, alignment: Alignment.Center);
        time.BestFit = true;
        time.Wrap = true;
        time.BlocksPointer = false;
        var clock = new GameObject("GoldenWeekClock", owner).AddComponent<QKCountTime>();
        // A week counts in days, as every event's clock does, not in a hundred-odd hours.
        clock.timeFormat = TimeCountFormat.DDHHMMSS;
        clock.Bind(time, game);
        // The plate is there only with a time on it: none before the week has begun, none once it is over.
        void Refresh()
        {
            clock.InitTimeGoldenWeek();
            plate.Visible = time.Visible;
        }
        clock.onCompleted += () => plate.Visible = false;
        Refresh();
        // The week starts once the menu has the server time, after this tile was made.
        clock.RegisterListener(EventID.UpdateGoldenWeek, (_, _) => Refresh());
        badges.Add(Badge(tile, owner, game, nameof(QKPMainMenu.OpenGoldenWeek), static n => n.CheckNotiGoldenWeek()));
    }

    /// <summary>The badge rule on a button, or null for a button without one.</summary>
    public static Action<QKNoti>? BadgeOf(string handler) => handler switch
    {
        nameof(HomeButtons.OnWatchAdsClick) => n => n.CheckVideoReward(),
        nameof(HomeButtons.OnBonusClick) => n => n.CheckGrowFund(),
        nameof(HomeButtons.OnRentShopClick) => n => n.CheckBoostShop(),
        nameof(HomeButtons.OnBlackMarketClick) => n => n.CheckNotiBlackMa(),
        nameof(HomeButtons.OnSaveLoadClick) => n => n.CheckSaveLoadButton(),
        nameof(HomeButtons.OnSettingClick) => n => n.ShowNotiCommunity(),
        nameof(HomeButtons.OnNewsClick) => n => n.CheckAnyNews(),
        nameof(HomeButtons.OnInventoryClick) => n => n.CheckInventory(0),
        nameof(HomeButtons.OnChooseCharacterClick) => n => n.CheckPet(),
        nameof(HomeButtons.OnRebirthClick) => n => n.CanRebirth(),
        nameof(HomeButtons.OnUpgradeClick) => n => n.CheckUpgradeStat(-1),
        nameof(HomeButtons.OnSkillClick) => n => n.CheckUpgradeSkill(),
        _ => null,
    };

    /// <summary>The bus events after which a button's badge looks again.</summary>
    public static EventID[] BadgeEvents(string handler) => handler switch
    {
        nameof(HomeButtons.OnNewsClick) => [EventID.CheckWhatsNewsNotify],
        nameof(HomeButtons.OnInventoryClick) => [EventID.CheckNotiAccessory],
        nameof(HomeButtons.OnSettingClick) => [EventID.ClickCommunity],
        nameof(HomeButtons.OnSaveLoadClick) => [EventID.SaveLoadInDayChange],
        nameof(HomeButtons.OnRebirthClick) => [EventID.NotificationCanRebirth],
        nameof(HomeButtons.OnUpgradeClick) => [EventID.ChangeResources, EventID.NotificationCanRebirth],
        nameof(HomeButtons.OnSkillClick) => [EventID.ChangeResources],
        nameof(HomeButtons.OnLimitedEventClick) => [EventID.UpdateNotiEvent],
        nameof(QKPMainMenu.OpenGoldenWeek) => [EventID.UpdateGoldenWeek],
        nameof(Offers.OfferButtons.OnMightySquadClick) => [EventID.UpdateNotiEvent],
        "RookieEvent" => [EventID.UpdateRookieNotificationMain, EventID.UpdateEventMissionProcess, EventID.ChangeResources],
        _ => [],
    };

    private static UiNode Column(UiNode root, string name, Anchor anchor, Vector2 position)
    {
        var column = root.AddNode(name, anchor, size: new Vector2(_sideSize.X, 6 * _sideSize.Y + 5 * 6f), position: position);
        column.Layout = LinearLayout.Column(6f);
        return column;
    }

    private static Button Tile(UiNode parent, ButtonSpec spec, Vector2 size, List<LocalizedText> keyed)
    {
        var button = parent.AddButton(spec.Name, "", Anchor.TopLeft, size: size);
        var glyph = button.AddLabel("Glyph", spec.Glyph, size.Y * 0.4f, Anchor.Top, size: new Vector2(size.X, size.Y * 0.52f), position: new Vector2(0f, 2f),
            alignment: Alignment.Center);
        glyph.FontId = 1;
        glyph.BlocksPointer = false;
        AddCaption(button, spec.Key, size, 17f, keyed);
        return button;
    }

    // A picture drawn from shapes in the place of a tile's sign, under its caption and badge, in a box the sign's height.
    private static void Picture(Button tile, Vector2 size, Func<UiNode, float, UiNode> draw)
    {
        var glyph = tile.Find<Label>("Glyph")!;
        glyph.Visible = false;
        var picture = draw(tile, size.Y * 0.5f);
        picture.SetSiblingIndex(glyph.SiblingIndex);
        PassPointer(picture);
    }

    private static void Picture(Button tile, Vector2 size, int homePicture) =>
        Picture(tile, size, (icon, box) => icon.AddIcon("Picture", IconKinds.Home, homePicture, Anchor.Top, new Vector2(box), new Vector2(0f, 4f)));

    private static void PassPointer(UiNode node)
    {
        node.BlocksPointer = false;
        foreach (var child in node.Children)
        {
            PassPointer(child);
        }
    }

    private static Button ModeButton(UiNode parent, ButtonSpec spec, Transform owner, List<QKModeBtn> modes, List<LocalizedText> keyed)
    {
        var size = new Vector2(110f, 56f);
        var button = parent.AddButton(spec.Name, "", Anchor.TopLeft, size: size);
        var caption = button.AddLabel("Caption", Localize.GetLocalizedString(spec.Key), 18f, Anchor.Stretch, alignment: Alignment.Center);
        caption.BestFit = true;
        caption.MinFontSize = 11f;
        caption.BlocksPointer = false;
        keyed.Add(new LocalizedText(caption, spec.Key));
        // Only the arena and survival dim while locked; the challenge modes answer in the router.
        if (spec.Name is nameof(HomeButtons.OnArenaMode) or nameof(HomeButtons.OnSurvivalClick))
        {
            var mode = new GameObject(spec.Name + "Mode", owner).AddComponent<QKModeBtn>();
            Action check = spec.Name == nameof(HomeButtons.OnSurvivalClick) ? mode.CheckSurvivalMode : mode.CheckPVPMode;
            mode.Bind([caption], [], check, EventID.LevelUp);
            modes.Add(mode);
        }
        return button;
    }

    private static Button FightButton(UiNode root, ButtonSpec spec, List<LocalizedText> keyed)
    {
        var button = root.AddButton(spec.Name, "", Anchor.BottomRight, size: new Vector2(350f, 92f), position: new Vector2(-16f, -16f));
        button.Color = _fight;
        var caption = button.AddLabel("Caption", Localize.GetLocalizedString(spec.Key), 40f, Anchor.Stretch, alignment: Alignment.Center);
        caption.FontId = 1;
        caption.BestFit = true;
        caption.BlocksPointer = false;
        keyed.Add(new LocalizedText(caption, spec.Key));
        return button;
    }

    private static Button Plain(UiNode parent, ButtonSpec spec, List<LocalizedText> keyed)
    {
        // A caption is made only for a text: a blank one, which the language fills.
        var button = parent.AddButton(spec.Name, " ", Anchor.Stretch);
        keyed.Add(new LocalizedText(button.Label!, spec.Key));
        return button;
    }

    private static Button AddInvisibleButton(UiNode parent, string name)
    {
        var button = parent.AddButton(name, "", Anchor.Stretch);
        button.Color = Color.Clear;
        return button;
    }

    private static void AddCaption(Button button, string key, Vector2 size, float fontSize, List<LocalizedText> keyed)
    {
        // Two lines' room, kept to the bottom: a long word (Russian, Vietnamese) wraps at the readable size instead of
        // running past the button.
        var caption = button.AddLabel("Caption", Localize.GetLocalizedString(key), fontSize, Anchor.Bottom, size: new Vector2(size.X - 6f, 34f),
            position: new Vector2(0f, -3f), alignment: Alignment.Bottom);
        caption.Wrap = true;
        caption.BestFit = true;
        caption.MinFontSize = 10f;
        caption.BlocksPointer = false;
        keyed.Add(new LocalizedText(caption, key));
    }

    // A white ring round a red dot over the button's top-right corner, shown by its rule.
    internal static QKNoti Badge(Button button, Transform owner, GameManager game, string name, Action<QKNoti> check)
    {
        var dot = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(24f), position: new Vector2(6f, -6f), color: Color.White);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        dot.Visible = false;
        var red = dot.AddImage("Dot", Anchor.Center, size: new Vector2(18f), color: _dot);
        red.Shape = SpriteShape.Ellipse;
        red.BlocksPointer = false;
        var badge = new GameObject(name + "Noti", owner).AddComponent<QKNoti>();
        badge.Bind(dot, game, check, BadgeEvents(name));
        return badge;
    }
}
