/*
 * Builds the pause panel in two steps: Build lays out the widgets and returns them in a PauseView,
 * and Create passes that view to the panel's Bind, which attaches the handlers. Register gives
 * Create to the panel registry as the factory. Labels are localized once, while the nodes are
 * made. No volume is read here: the panel fills its sliders in Start and its switch on opening.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>
/// Lays out the pause panel: a dimmed cover, a window with the title, two volume sliders, the switch that keeps the
/// on-screen controls shown, and two buttons.
/// </summary>
public static class QKPPauseControllerBuilder
{
    public const string RootName = nameof(QKPPauseController);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPPauseController Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPPauseController>();
        panel.Bind(Build(layer));
        return panel;
    }

    public static PauseView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(620f, 480f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("pause"), 40f, Anchor.Top, size: new Vector2(560f, 60f),
            position: new Vector2(0f, 24f), alignment: Alignment.Center);
        title.FontId = 1;
        // Rows step down by 80 pixels (120, 200, then the switch at 280), so a new row has to
        // shift what lies below it.
        var music = Row(window, "Music", "music", 120f);
        var sound = Row(window, "Sound", "sound", 200f);
        var controls = window.AddToggle("AlwaysShowControls", Localize.GetLocalizedString("always_show_controls"), anchor: Anchor.TopLeft,
            size: new Vector2(540f, 48f), position: new Vector2(40f, 280f));
        var resume = window.AddButton("Resume", Localize.GetLocalizedString("resume"), Anchor.Bottom, size: new Vector2(220f, 72f),
            position: new Vector2(-130f, -30f));
        resume.IsDefault = true;
        var back = window.AddButton("Return", Localize.GetLocalizedString("home"), Anchor.Bottom, size: new Vector2(220f, 72f),
            position: new Vector2(130f, -30f));
        // Music and sound share a type, as do resume and back, so swapping either pair would still
        // compile but cross their handlers.
        return new PauseView(root, music, sound, controls, resume, back);
    }

    private static Slider Row(UiNode window, string name, string key, float y)
    {
        window.AddLabel(name + "Label", Localize.GetLocalizedString(key), 28f, Anchor.TopLeft, size: new Vector2(180f, 48f), position: new Vector2(40f, y));
        // The slider is 36 high beside a 48 high label, so 6 extra pixels centre it: (48 - 36) /
        // 2.
        return window.AddSlider(name, 0f, 1f, Anchor.TopLeft, size: new Vector2(340f, 36f), position: new Vector2(230f, y + 6f));
    }
}
