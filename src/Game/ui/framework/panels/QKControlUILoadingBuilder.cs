/*
 * Builds the overlay's nodes under one root, which QKControlUILoading fades as a group, and
 * returns them for its Bind.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>Lays out the loading overlay: a dark full-screen backdrop, a ring spinner and a tip line under it.</summary>
public static class QKControlUILoadingBuilder
{
    public const string RootName = nameof(QKControlUILoading);

    public static QKControlUILoadingView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(RootName);
        // Added first so that the spinner and tip draw over it.
        var backdrop = root.AddImage("Backdrop", Anchor.Stretch, color: UiTheme.Current.BlockerColor);
        backdrop.BlocksPointer = true;
        var spinner = root.AddImage("Spinner", Anchor.Center, size: new Vector2(96f), color: UiTheme.Current.ProgressBar.FillColor);
        spinner.Shape = Engine.Rendering.SpriteShape.Ellipse;
        spinner.RingInner = 0.7f;
        // The controller sweeps FillAmount from 0 towards 1 at 1.2 per second, so the ring
        // restarts about every 0.83 s.
        spinner.Fill = FillMethod.Radial;
        // Stays empty until Bind copies in the run's tip text.
        var tip = root.AddLabel("Tip", "", 24f, Anchor.Center, size: new Vector2(900f, 60f), position: new Vector2(0f, 110f), alignment: Alignment.Center);
        tip.BestFit = true;
        tip.MinFontSize = 14f;
        return new QKControlUILoadingView(root, backdrop, spinner, tip);
    }
}
