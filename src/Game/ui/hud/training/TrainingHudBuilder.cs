using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Training;

/// <summary>
/// Puts the training HUD into its scene at 1280x720: the hero's bars and portrait, the arena's clock, the icons,
/// combo and reward texts, the auto buttons and pause, and the two developer buttons under the hero's panel.
/// </summary>
public static class TrainingHudBuilder
{
    public const string RootName = "HUD";

    private static readonly Color _dark = new(0.08f, 0.1f, 0.16f, 0.85f);

    public static ControlUITraining Build()
    {
        var registry = Engine.Hosting.GameHost.Require().Resources;
        HudResources.Register(registry);
        // The HUD stands on the scene's panel stack and plays on the game that stack was made with.
        var stack = QKPanel.Control ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var go = new GameObject(RootName);
        go.SetActive(false);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = PveHudBuilder.CanvasSortOrder;
        var hud = go.AddComponent<ControlUITraining>();
        hud.BindGame(stack.Game);
        hud.heroAutoPilot = PlayerBotAutoPilot.Instance;
        var root = canvas.Root.AddNode("Touch");
        hud.lockMoveTouch = root;
        PveHudBuilder.BuildHeroPanel(root, hud);
        var clock = root.AddImage("Clock", Anchor.Top, size: new Vector2(150f, 50f), position: new Vector2(0f, 12f), color: _dark);
        clock.Shape = SpriteShape.RoundedRect;
        hud.txtTime = clock.AddLabel("Time", "00:00", 32f, Anchor.Stretch, alignment: Alignment.Center);
        PveHudBuilder.BuildIcons(root, hud);
        hud.warningSpecial = PveHudBuilder.SpecialWarning(root, go);
        hud.comboText = PveHudBuilder.BuildCombo(root);
        hud.textRewards = PveHudBuilder.BuildRewardTexts(root, go.Transform);
        hud.autoControl = PveHudBuilder.BuildAuto(root, go.Transform, hud);
        hud.btnPause = PveHudBuilder.BuildPause(root);
        hud.buttonCheat = DeveloperButton(root, "ButtonCheat", "⚙", new Color(0.3f, 0.55f, 0.35f), new Vector2(24f, 136f));
        hud.buttonTest = DeveloperButton(root, "ButtonTest", "✉", new Color(0.35f, 0.4f, 0.6f), new Vector2(108f, 136f));
        Devtools.Cheats.DeveloperParts.Attach(go.Transform, Devtools.Cheats.DeveloperParts.CheatBarPath);
        go.SetActive(true);
        return hud;
    }

    private static Button DeveloperButton(UiNode root, string name, string glyph, Color color, Vector2 at)
    {
        var button = root.AddButton(name, "", Anchor.TopLeft, size: new Vector2(64f), position: at);
        button.Shape = SpriteShape.Ellipse;
        button.Color = color;
        button.AddLabel("Glyph", glyph, 30f, Anchor.Stretch, alignment: Alignment.Center).BlocksPointer = false;
        return button;
    }
}
