/*
 * Builds the widget tree of a PvP fight in code and hands each piece to the field of the HUD that
 * will update it. Build makes an inactive object with a canvas and the HUD component, then the top
 * strip, the two sides and the shared extras, and activates it last. Both fighters come from the
 * same Side and Markers helpers, which return their widgets in small records; BuildPlayer and
 * BuildRival decide which HUD fields receive them. Offsets are measured from the anchored edge,
 * with y growing downwards.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Pvp;

/// <summary>
/// Puts the PvP HUD into a battle scene at 1280x720: the player's side top left and the rival's mirrored top
/// right (portrait, name, level, health bar, markers, accessories), the clock between them over a backdrop
/// that turns red when the fight gets hard, and the white-flag surrender under the clock where the player fights.
/// </summary>
public static class PvpHudBuilder
{
    public const string RootName = "HUD";
    public const float BarWidth = 360f;
    public const float BarHeight = 30f;

    private static readonly Color _dark = new(0.08f, 0.1f, 0.16f, 0.85f);
    private static readonly Color _backdrop = new(0.1f, 0.14f, 0.24f, 0.7f);
    private static readonly Color _playerColor = new(0.9f, 0.22f, 0.25f);
    private static readonly Color _rivalColor = new(0.25f, 0.5f, 0.95f);

    public static ControlUIPVP Build() => Build<ControlUIPVP>();

    /// <summary>
    /// The layout for a HUD of the PvP family; the team battles add theirs to it. The automatic battles, which the
    /// player only watches, have no surrender button.
    /// </summary>
    public static T Build<T>(bool surrender = true) where T : ControlUIPVP, new()
    {
        HudResources.Register(Engine.Hosting.GameHost.Require().Resources);
        // The HUD stands on the scene's panel stack and plays on the game that stack was made with.
        var stack = QKPanel.Control ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var go = new GameObject(RootName);
        // The object stays inactive until the widgets are made and assigned. Activated earlier,
        // the HUD could start working while its fields are still null.
        go.SetActive(false);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = PveHudBuilder.CanvasSortOrder;
        var hud = go.AddComponent<T>();
        hud.BindGame(stack.Game);
        var root = canvas.Root.AddNode("Touch");
        // The widgets below hang under this one node, so turning it off when a result opens covers
        // the whole HUD at once.
        hud.lockMoveTouch = root;
        // The top strip is added before the two sides because its backdrop lies behind their bars.
        BuildTop(root, hud);
        BuildPlayer(root, hud);
        BuildRival(root, hud);
        hud.warningSpecial = root.AddNode("WarningSpecial");
        hud.warningSpecial.Visible = false;
        hud.comboText = PveHudBuilder.BuildCombo(root);
        hud.textRewards = PveHudBuilder.BuildRewardTexts(root, go.Transform);
        // A null button is a valid state: UpdateUI then binds no click.
        hud.btnSurrender = surrender ? BuildSurrender(root) : null;
        // Stretched over the whole root and hidden until OpenPanelWinLose shows it; the layer
        // starts empty, for the team battles to fill.
        var dialog = root.AddNode("DialogWindow", Anchor.Stretch);
        dialog.Visible = false;
        hud.dialogWindow = dialog;
        go.SetActive(true);
        return hud;
    }

    private static void BuildTop(UiNode root, ControlUIPVP hud)
    {
        var backdrop = root.AddImage("BackgroundAnim", Anchor.Top, size: new Vector2(1280f, 150f), color: _backdrop);
        backdrop.Shape = SpriteShape.Rect;
        // The strip spans the full 1280 width, so it must let presses through to what is under it.
        backdrop.BlocksPointer = false;
        hud.backgroundAnim = backdrop;
        // The middle column is stacked by hand: the clock covers y 14 to 70, "VS" 74 to 104 and
        // the surrender button 112 to 156. A change to one height means moving those below it.
        var clock = root.AddImage("Clock", Anchor.Top, size: new Vector2(140f, 56f), position: new Vector2(0f, 14f), color: _dark);
        clock.Shape = SpriteShape.RoundedRect;
        hud.txtTime = clock.AddLabel("Time", "03:00", 34f, Anchor.Stretch, alignment: Alignment.Center);
        hud.txtTime.FontId = 1;
        var versus = root.AddLabel("Versus", "VS", 26f, Anchor.Top, size: new Vector2(80f, 30f), position: new Vector2(0f, 74f), alignment: Alignment.Center);
        versus.Color = new Color(1f, 0.85f, 0.35f);
        versus.FontId = 1;
    }

    private static void BuildPlayer(UiNode root, ControlUIPVP hud)
    {
        var side = Side(root, "PlayerSide", Anchor.TopLeft, new Vector2(16f, 12f), mirrored: false, _playerColor);
        hud.iconFaceChar = side.Face;
        hud.txtLevel = side.Level;
        // The PvP HUD writes health through the first field and the base class knows the second;
        // both must point at the same bar.
        hud._sliderHpPlayer = side.Bar;
        hud.sliderHpPlayer = side.Bar;
        hud.txtHpPercent = side.Percent;
        hud.txtNamePlayer = side.Name;
        hud.iconAccessories = side.Accessories;
        // The base class has a field for an experience bar, which a duel lacks, so it gets an
        // empty hidden node and not null.
        hud.sliderEXPPlayer = side.Panel.AddNode("NoExp");
        hud.sliderEXPPlayer.Visible = false;
        // Starts empty and hidden; InitIcons passes it to UpdateRebirthData with the player's
        // record. It ends at y 128, inside the panel's 136.
        var rebirth = side.Panel.AddLabel("Rebirth", "", 18f, Anchor.TopLeft, size: new Vector2(240f, 24f), position: new Vector2(120f, 104f));
        rebirth.Visible = false;
        hud.nameRebirth = rebirth;
        // The side panel runs from y 12 to 148, so a row at 152 sits 4 below it.
        var markers = Markers(root, "PlayerMarkers", Anchor.TopLeft, new Vector2(134f, 152f), alignLeft: true);
        hud.iconAtk = markers.Atk;
        hud.iconDef = markers.Def;
        hud.iconSpeed = markers.Speed;
        hud.iconPowerAtkVideo = markers.VideoAtk;
        hud.iconPowerDefVideo = markers.VideoDef;
        hud.iconPowerHpVideo = markers.VideoHp;
    }

    /// <summary>
    /// Takes the same parts as the player's side but assigns them to the enemy fields, which is
    /// what lets the HUD choose a side by its enemy flag. The x offsets are negative to move
    /// inwards from the right edge.
    /// </summary>
    private static void BuildRival(UiNode root, ControlUIPVP hud)
    {
        var side = Side(root, "RivalSide", Anchor.TopRight, new Vector2(-16f, 12f), mirrored: true, _rivalColor);
        hud.avatarEnemy = side.Face;
        hud.txtLevelEnemy = side.Level;
        hud.SliderHpEnemy = side.Bar;
        hud.txtEnemyHpPercent = side.Percent;
        hud.txtNameEnemy = side.Name;
        hud.iconAccessoriesEnemy = side.Accessories;
        var markers = Markers(root, "RivalMarkers", Anchor.TopRight, new Vector2(-134f, 152f), alignLeft: false);
        hud.iconAtkEnemy = markers.Atk;
        hud.iconDefEnemy = markers.Def;
        hud.iconSpeedEnemy = markers.Speed;
    }

    /// <summary>
    /// The widgets of one side, returned together so that the caller, not the shared layout, knows
    /// whose they are.
    /// </summary>
    private sealed record SideParts(UiNode Panel, Image Face, Label Level, ProgressBar Bar, Label Percent, Label Name, Image?[] Accessories);

    // One fighter's block; the rival's is the player's mirrored, its portrait on the outer edge.
    private static SideParts Side(UiNode root, string name, Anchor anchor, Vector2 at, bool mirrored, Color color)
    {
        var panel = root.AddNode(name, anchor, size: new Vector2(500f, 136f), position: at);
        var edge = mirrored ? Anchor.TopRight : Anchor.TopLeft;
        // Turns each horizontal offset inwards from the chosen edge: the name's 120 becomes -120
        // when measured from the right.
        var sign = mirrored ? -1f : 1f;
        var frame = panel.AddImage("PortraitFrame", edge, size: new Vector2(108f), color: color);
        frame.Shape = SpriteShape.Ellipse;
        var face = frame.AddImage("Portrait", Anchor.Center, size: new Vector2(94f), color: new Color(0.4f, 0.6f, 1f));
        face.Shape = SpriteShape.Ellipse;
        face.AddLabel("Initial", "", 48f, Anchor.Stretch, alignment: Alignment.Center);
        // The badge sits on the portrait's inner lower corner, so its anchor flips with the side
        // and its x offset takes the opposite sign: -6 from the right for the player, 6 from the
        // left for the rival.
        var badge = frame.AddImage("LevelBadge", mirrored ? Anchor.BottomLeft : Anchor.BottomRight, size: new Vector2(42f), position: new Vector2(-sign * 6f, 6f), color: _dark);
        badge.Shape = SpriteShape.Ellipse;
        var level = badge.AddLabel("Level", "1", 22f, Anchor.Stretch, alignment: Alignment.Center);
        var nameLabel = panel.AddLabel("Name", "", 24f, edge, size: new Vector2(BarWidth, 30f), position: new Vector2(sign * 120f, 6f),
            alignment: mirrored ? Alignment.Right : Alignment.Left);
        // A long name may shrink from 24 down to 14 to stay within the bar's width.
        nameLabel.BestFit = true;
        nameLabel.MinFontSize = 14f;
        // The track is 8 larger than the bar both ways, 368 by 38 around 360 by 30, so the centred
        // bar keeps a rim of 4.
        var track = panel.AddImage("HpTrack", edge, size: new Vector2(BarWidth + 8f, BarHeight + 8f), position: new Vector2(sign * 116f, 40f), color: _dark);
        track.Shape = SpriteShape.RoundedRect;
        var bar = track.AddProgressBar("HpBar", Anchor.Center, size: new Vector2(BarWidth, BarHeight));
        bar.FillColor = color;
        // Both bars start full and change with the first OnChangeHP.
        bar.Value = 1f;
        var percent = track.AddLabel("HpPercent", "100%", 22f, Anchor.Stretch, alignment: Alignment.Center);
        var slots = new Image?[PveHudBuilder.AccessorySlots];
        // Slots are 32 wide and 38 apart, which leaves gaps of 6: x is 120, 158, 196 and so on,
        // negated for the rival.
        for (var i = 0; i < slots.Length; i++)
        {
            var holder = panel.AddImage("Accessory" + i.ToString(CultureInfo.InvariantCulture), edge, size: new Vector2(32f),
                position: new Vector2(sign * (120f + (i * 38f)), 86f), color: _dark);
            // The holder is what is hidden, while the array keeps the icon inside it; a slot
            // appears once its holder is made visible.
            holder.Visible = false;
            var slot = holder.AddImage("Icon", Anchor.Center, size: new Vector2(26f));
            slot.AddLabel("Glyph", "", 13f, Anchor.Stretch, alignment: Alignment.Center);
            slots[i] = slot;
        }
        return new SideParts(panel, face, level, bar, percent, nameLabel, slots);
    }

    private sealed record MarkerParts(Image Atk, Image Def, Image Speed, Image VideoAtk, Image VideoDef, Image VideoHp);

    private static MarkerParts Markers(UiNode root, string name, Anchor anchor, Vector2 at, bool alignLeft)
    {
        var row = root.AddNode(name, anchor, size: new Vector2(300f, 36f), position: at);
        // Icons pack towards the fighter's own edge. Six of 32 with gaps of 6 take 222, which fits
        // the row's 300.
        row.Layout = new LinearLayout(horizontal: true, 6f) { ChildAlignment = alignLeft ? Alignment.Left : Alignment.Right };
        return new MarkerParts(
            Marker(row, "BonusAtk", new Color(1f, 0.45f, 0.35f), "A"),
            Marker(row, "BonusDef", new Color(0.45f, 0.65f, 1f), "D"),
            Marker(row, "BonusSpeed", new Color(0.5f, 1f, 0.6f), "S"),
            Marker(row, "VideoAtk", new Color(0.75f, 0.3f, 0.9f), "⚔"),
            Marker(row, "VideoDef", new Color(0.75f, 0.3f, 0.9f), "◈"),
            Marker(row, "VideoHp", new Color(0.75f, 0.3f, 0.9f), "♥"));
    }

    private static Image Marker(UiNode row, string name, Color color, string glyph)
    {
        var icon = row.AddImage(name, Anchor.Left, size: new Vector2(32f), color: color);
        icon.Shape = SpriteShape.RoundedRect;
        // The colour set here is that of the label AddLabel returns; the icon keeps the one passed
        // in.
        icon.AddLabel("Glyph", glyph, 17f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.1f, 0.15f);
        // Hidden until its bonus is switched on, for example through OnOffBonusUI.
        icon.Visible = false;
        return icon;
    }

    // Under the clock: a white flag, the back key's twin.
    private static Button BuildSurrender(UiNode root)
    {
        // The button's own caption stays empty because a separate label carries the text and its
        // fitting. The click is bound later, in UpdateUI.
        var button = root.AddButton("Surrender", "", Anchor.Top, size: new Vector2(150f, 44f), position: new Vector2(0f, 112f));
        button.Shape = SpriteShape.RoundedRect;
        button.Color = new Color(0.35f, 0.38f, 0.45f);
        var label = button.AddLabel("Caption", "⚐ " + Localize.GetLocalizedString("surrender"), 20f, Anchor.Stretch, alignment: Alignment.Center);
        // Without this the label, stretched over the button, could catch the press meant for it.
        label.BlocksPointer = false;
        label.BestFit = true;
        label.MinFontSize = 12f;
        return button;
    }
}
