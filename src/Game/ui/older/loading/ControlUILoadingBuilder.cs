using Engine.Ui;

namespace Game.Ui.Older.Loading;

/// <summary>Lays out the older loading overlay: a full-screen background with a tip line low on it.</summary>
public static class ControlUILoadingBuilder
{
    public const string RootName = nameof(ControlUILoading);

    public static ControlUILoadingView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var panel = parent.AddNode(RootName);
        // The loading scene's own dark, so the cover takes over from it without a seam.
        var background = panel.AddImage("Background", Anchor.Stretch, color: new Engine.Mathematics.Color(0.05f, 0.06f, 0.09f));
        background.BlocksPointer = true;
        background.Visible = false;
        var tip = background.AddLabel("Tip", "", 26f, Anchor.Bottom, size: new Vector2(1000f, 80f), position: new Vector2(0f, -90f), alignment: Alignment.Center);
        tip.BestFit = true;
        tip.MinFontSize = 14f;
        tip.Wrap = true;
        return new ControlUILoadingView(panel, background, tip);
    }
}
