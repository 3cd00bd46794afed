namespace Game.Tutorial.Feature;

/// <summary>
/// The placed tutorials' sizes and places: a step's hole adapted to the screen's shape, the dark panels around the
/// hole and the text box with its arrow. Halvings of whole sizes are whole, as the layout was drawn.
/// </summary>
public static class TutorialGeometry
{
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;
    public const float DesignAspect = DesignWidth / DesignHeight;

    /// <summary>The screen's aspect against the 16:9 the steps were laid out on.</summary>
    public static float Ratio(float aspect) => aspect / DesignAspect;

    /// <summary>A fixed height keeps the height and scales the width; a fixed width the other way; the height flag wins.</summary>
    public static (int X, int Y) BoxSizeConvert((int X, int Y) box, bool fixedWidth, bool fixedHeight, float ratio)
    {
        if (fixedHeight)
        {
            return ((int)(box.X * ratio), box.Y);
        }
        return fixedWidth ? (box.X, (int)(box.Y * ratio)) : box;
    }

    public static int CircleRConvert(int radius, float ratio) => (int)(radius * ratio);

    public static HoleLayout Hole((int X, int Y) box, bool isCircle, int radius, TutorialOverlaySettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var circle = new Vector2(2f * radius);
        if (isCircle && radius >= 1)
        {
            return new HoleLayout(true, circle, circle, radius + settings.lockerDeltaX, -radius - settings.lockerDeltaX,
                radius + settings.lockerDeltaY, -radius - settings.lockerDeltaY, 2f * radius);
        }
        if (!isCircle && (box.X != 0 || box.Y != 0))
        {
            var halfW = box.X / 2;
            var halfH = box.Y / 2;
            return new HoleLayout(false, circle, new Vector2(box.X, box.Y), halfW + settings.lockerDeltaX, -halfW - settings.lockerDeltaX,
                halfH + settings.lockerDeltaY, -halfH - settings.lockerDeltaY, box.Y);
        }
        // No hole: the panels close the whole screen.
        return new HoleLayout(false, circle, null, TutorialOverlaySettings.PosXDefault, -TutorialOverlaySettings.PosXDefault,
            TutorialOverlaySettings.PosYDefault, -TutorialOverlaySettings.PosYDefault, TutorialOverlaySettings.ClosedSideHeight);
    }

    /// <summary>How far the text box stands off the hole's centre before its own gap.</summary>
    public static float BoxDistance(TextBoxPosType side, (int X, int Y) box, bool isCircle, int radius)
    {
        var distance = isCircle ? radius : side switch
        {
            TextBoxPosType.Top or TextBoxPosType.Bottom => box.Y / 2,
            TextBoxPosType.Right or TextBoxPosType.Left => box.X / 2,
            _ => 0,
        };
        return distance + TutorialOverlaySettings.BoxGap;
    }

    public static TextBoxLayout TextBox(TextBoxPosType side, (int X, int Y) size, float distance, float centerArrow, bool hideArrow, float arrowWidth, TutorialOverlaySettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var c = hideArrow ? centerArrow : -centerArrow;
        float halfW = size.X / 2;
        float halfH = size.Y / 2;
        var a = arrowWidth;
        TextBoxLayout Shown(TextBoxLayout layout) => hideArrow ? layout with { Arrow = TextBoxArrow.None } : layout;
        switch (side)
        {
            case TextBoxPosType.Top:
                {
                    var b = settings.boxDeltaY + distance + halfH;
                    return Shown(new TextBoxLayout(new Vector2(halfW * c, b), TextBoxArrow.Vertical, -90f, Vector2.One,
                        new Vector2(0f, b - a / 2f - halfH - settings.arrowWithTopBorderDeltaPos)));
                }
            case TextBoxPosType.Bottom:
                {
                    var b = settings.boxDeltaY + distance + halfH;
                    return Shown(new TextBoxLayout(new Vector2(halfW * c, -b), TextBoxArrow.Vertical, 90f, new Vector2(1f, -1f),
                        new Vector2(0f, a / 2f + halfH + settings.arrowWithBottomBorderDeltaPos - b)));
                }
            case TextBoxPosType.Right:
                {
                    var x = settings.boxDeltaX + distance + halfW;
                    return Shown(new TextBoxLayout(new Vector2(x, halfH * c), TextBoxArrow.Horizontal, 0f, new Vector2(-1f, -1f),
                        new Vector2(x - a / 2f - halfW - settings.arrowWithRightBorderDeltaPos, 0f)));
                }
            case TextBoxPosType.Left:
                {
                    var x = settings.boxDeltaX + distance + halfW;
                    return Shown(new TextBoxLayout(new Vector2(-x, halfH * c), TextBoxArrow.Horizontal, 0f, new Vector2(1f, -1f),
                        new Vector2(a / 2f + halfW + settings.arrowWithLeftBorderDeltaPos - x, 0f)));
                }
            default:
                return new TextBoxLayout(null, TextBoxArrow.None, 0f, Vector2.One, Vector2.Zero);
        }
    }
}
