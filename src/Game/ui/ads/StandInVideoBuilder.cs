using Engine.Ui;

namespace Game.Ui.Ads;

/// <summary>Lays out the stand-in video: the whole screen dark, a title, a picture with something moving in it, the seconds left and a close button.</summary>
public static class StandInVideoBuilder
{
    public const string RootName = nameof(StandInVideo);
    public const string VideoTitleKey = "ads_standin_video";
    public const string InterstitialTitleKey = "ads_standin_interstitial";
    public const string LeftKey = "ads_standin_left";

    private static readonly Color _screen = new(0.04f, 0.05f, 0.09f, 0.97f);
    private static readonly Color _picture = new(0.95f, 0.62f, 0.18f);
    private static readonly Color _spot = new(0.98f, 0.9f, 0.7f);

    public static StandInVideoView Build(UiNode parent, string title)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(RootName);
        root.AddModalBlocker();
        root.AddPanel("Screen", Anchor.Stretch, color: _screen);
        var label = root.AddLabel("Title", title, 48f, Anchor.Top, size: new Vector2(1200f, 80f), position: new Vector2(0f, 80f), alignment: Alignment.Center);
        label.FontId = 1;
        // The picture holds the middle of the screen; what plays moves inside it.
        var picture = root.AddImage("Picture", Anchor.Center, size: new Vector2(220f, 220f), color: _picture);
        picture.ClipChildren = true;
        var spot = picture.AddImage("Spot", Anchor.Center, size: new Vector2(56f, 56f), color: _spot);
        spot.Shape = Engine.Rendering.SpriteShape.Ellipse;
        var countdown = root.AddLabel("Countdown", "", 36f, Anchor.Bottom, size: new Vector2(1200f, 60f), position: new Vector2(0f, -120f),
            alignment: Alignment.Center);
        var close = root.AddButton("Close", "X", Anchor.TopRight, size: new Vector2(96f, 96f), position: new Vector2(-40f, 40f));
        return new StandInVideoView(root, label, picture, spot, countdown, close);
    }
}
