using Engine.Hosting;
using Engine.Rendering;

namespace Game.Ui.Older.Gate;

/// <summary>
/// Fits an orthographic camera to the screen's shape once, when it wakes: a screen wider than the reference
/// keeps the reference's horizontal extent and shows less height.
/// </summary>
public sealed class CameraRatioFitter : Behaviour
{
    public Camera2D? cam;

    public float width = Camera2D.DesignWidth;

    public float height = Camera2D.DesignHeight;

    protected override void Awake()
    {
        cam ??= GetComponent<Camera2D>();
        if (cam is null || GameHost.Current is not { } host)
        {
            return;
        }
        cam.OrthographicSize = Fit(cam.OrthographicSize, host.Platform.WindowSize.X, host.Platform.WindowSize.Y, width, height);
    }

    /// <summary>The size for a screen: size / ((screen width / reference width) / (screen height / reference height)).</summary>
    public static float Fit(float size, float screenWidth, float screenHeight, float referenceWidth, float referenceHeight)
    {
        if (screenWidth <= 0f || screenHeight <= 0f || referenceWidth <= 0f || referenceHeight <= 0f)
        {
            return size;
        }
        return size / (screenWidth / referenceWidth / (screenHeight / referenceHeight));
    }
}
