using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Loading;

/// <summary>
/// Lays out the loading scene's screen: a progress bar low on the screen, a full-screen tap-to-play panel
/// with its prompt, and the loading overlay on top.
/// </summary>
public static class ControlUILoadingSceneBuilder
{
    public const string RootName = nameof(ControlUILoadingScene);
    public const string TapKey = "tap_to_play";

    public static ControlUILoadingSceneView Build(UiNode parent, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Fill(parent.AddNode(RootName), texts);
    }

    /// <summary>Lays the screen out in <paramref name="root"/>, over what the caller put there first (a title screen's own art).</summary>
    public static ControlUILoadingSceneView Fill(UiNode root, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(texts);
        var loading = root.AddProgressBar("Bar", Anchor.Bottom, size: new Vector2(880f, 28f), position: new Vector2(0f, -90f));
        var tab = root.AddButton("PanelTab", "", Anchor.Stretch);
        tab.Color = tab.Color.WithAlpha(0f);
        tab.PressedTint = Engine.Mathematics.Color.White;
        var prompt = tab.AddLabel("Prompt", texts(TapKey), 40f, Anchor.Bottom, size: new Vector2(880f, 64f), position: new Vector2(0f, -80f),
            alignment: Alignment.Center);
        prompt.FontId = 1;
        prompt.BestFit = true;
        var overlay = QKControlUILoadingBuilder.Build(root);
        return new ControlUILoadingSceneView(loading, tab, overlay, [new(prompt, TapKey)]);
    }
}
