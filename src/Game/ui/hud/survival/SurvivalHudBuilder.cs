using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Survival;

/// <summary>
/// Puts the survival HUD into the survival scene at 1280x720: the hero's bars and portrait, the run's clock with
/// the enemy bar under it, the icons, combo, reward texts, the auto buttons and pause; and registers its popups.
/// </summary>
public static class SurvivalHudBuilder
{
    public const string RootName = "HUD";

    public static readonly System.Numerics.Vector2 RankingPosition = new(-24f, 150f);

    private static readonly Color _dark = new(0.08f, 0.1f, 0.16f, 0.85f);

    public static ControlUISurvival Build()
    {
        var registry = Engine.Hosting.GameHost.Require().Resources;
        HudResources.Register(registry);
        if (!registry.Exists(QKPanelResource.PathOf(typeof(QKPSurvivalReviveAd))))
        {
            QKPSurvivalReviveAdBuilder.Register(registry);
            QKPPopupAdsFinishSurvivalBuilder.Register(registry);
        }
        // The HUD stands on the scene's panel stack and plays on the game that stack was made with.
        var stack = QKPanel.Control ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var go = new GameObject(RootName);
        go.SetActive(false);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = PveHudBuilder.CanvasSortOrder;
        var hud = go.AddComponent<ControlUISurvival>();
        hud.BindGame(stack.Game);
        hud.resultSource = SurvivalResultSource.Instance;
        hud.heroAutoPilot = PlayerBotAutoPilot.Instance;
        var root = canvas.Root.AddNode("Touch");
        hud.lockMoveTouch = root;
        PveHudBuilder.BuildHeroPanel(root, hud);
        BuildTopBar(root, hud);
        PveHudBuilder.BuildIcons(root, hud);
        hud.warningSpecial = PveHudBuilder.SpecialWarning(root, go);
        hud.comboText = PveHudBuilder.BuildCombo(root, PveHudBuilder.ComboUnderHeroPanel);
        hud.textRewards = PveHudBuilder.BuildRewardTexts(root, go.Transform);
        hud.autoControl = PveHudBuilder.BuildAuto(root, go.Transform, hud);
        hud.btnPause = PveHudBuilder.BuildPause(root);
        Rankings.RankingsBuilder.AddSurvivalPanel(root, go.Transform, hud.Game, RankingPosition);
        go.SetActive(true);
        return hud;
    }

    // The clock counts the run up; under it the field's enemies, the bar full at the HUD's enemy number.
    private static void BuildTopBar(UiNode root, ControlUISurvival hud)
    {
        var clock = root.AddImage("Clock", Anchor.Top, size: new Vector2(150f, 50f), position: new Vector2(0f, 12f), color: _dark);
        clock.Shape = SpriteShape.RoundedRect;
        hud.txtTime = clock.AddLabel("Time", "00:00", 32f, Anchor.Stretch, alignment: Alignment.Center);
        var panel = root.AddImage("Enemies", Anchor.Top, size: new Vector2(280f, 52f), position: new Vector2(0f, 100f), color: _dark);
        panel.Shape = SpriteShape.RoundedRect;
        var skull = panel.AddImage("Skull", Anchor.Left, size: new Vector2(36f), position: new Vector2(8f, 0f), color: new Color(0.85f, 0.15f, 0.2f));
        skull.Shape = SpriteShape.Ellipse;
        skull.AddLabel("Glyph", "☠", 22f, Anchor.Stretch, alignment: Alignment.Center);
        var bar = panel.AddProgressBar("Bar", Anchor.Left, size: new Vector2(216f, 16f), position: new Vector2(52f, 10f));
        bar.FillColor = new Color(0.9f, 0.3f, 0.25f);
        hud.SliderCountEnemies = bar;
        hud.txtCountEnemies = panel.AddLabel("Count", "", 18f, Anchor.Left, size: new Vector2(240f, 22f), position: new Vector2(52f, -12f), alignment: Alignment.Left);
        var coin = root.AddLabel("EventCoin", "", 24f, Anchor.TopRight, size: new Vector2(120f, 30f), position: new Vector2(-20f, 20f), alignment: Alignment.Right);
        hud.eventCoinUI = coin;
    }
}
