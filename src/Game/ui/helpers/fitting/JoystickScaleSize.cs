/*
 * Sets the touch area's size each time the object is enabled, with Width choosing the new width
 * from the screen's pixels and aspect.
 */
using Engine.Ui;

namespace Game.Ui.Helpers;

/// <summary>Widens the joystick's touch area on screens wider than 16:9.</summary>
public sealed class JoystickScaleSize : Behaviour
{
    public UiNode? rectTransform;
    public float ratioDefault = 16f / 9f;
    public float ratioCurrent;
    public Vector2 sizeDefault = new(860f, 900f);

    public float RatioCurrent => ratioCurrent = ScreenShape.Aspect;

    protected override void OnEnable()
    {
        if (rectTransform is null)
        {
            return;
        }
        // Starts from the default again, so repeated enabling does not compound the widening.
        rectTransform.SizeDelta = sizeDefault;
        ratioCurrent = ScreenShape.Aspect;
        var w = Width(rectTransform.SizeDelta.X, ScreenShape.Width, ratioCurrent, ratioDefault);
        rectTransform.SizeDelta = rectTransform.SizeDelta with { X = w };
    }

    /// <summary>
    /// With w = 860 on screens of 16:9 or wider: 1920 pixels gives 960, 1600 gives 760 * 1600 /
    /// 1080 = about 1126, and 960 gives 860 * 1080 / 960 = 967.5.
    /// </summary>
    public static float Width(float w, int screenWidth, float aspect, float ratioDefault)
    {
        if (aspect < ratioDefault)
        {
            return w;
        }
        if (screenWidth >= 1920)
        {
            return screenWidth * 0.5f;
        }
        return screenWidth >= 1080 ? (w - 100f) * screenWidth / 1080f : w * (1080f / screenWidth);
    }
}
