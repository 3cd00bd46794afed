/*
 * Supplies the distances TutorialGeometry adds to a step's hole and bubble.
 */
namespace Game.Tutorial.Feature;

/// <summary>The overlay's distances in its own units (a 1920 x 1080 screen): panel offsets, arrow and box gaps.</summary>
public sealed record TutorialOverlaySettings
{
    /// <summary>
    /// Without a hole the panels must meet: side panels 2000 wide centred 1000 out touch in the
    /// middle, and 1300 high ones centred 725 out begin at 75, half the closed side height.
    /// </summary>
    public const float PosXDefault = 1000f;
    public const float PosYDefault = 725f;
    public const float ClosedSideHeight = 150f;
    public const float BoxGap = 30f;

    public static readonly TutorialOverlaySettings Default = new();

    /// <summary>
    /// Half the side panels' width; change both together.
    /// </summary>
    public float lockerDeltaX { get; init; } = 1000f;
    public float lockerDeltaY { get; init; } = 650f;
    public float arrowWithTopBorderDeltaPos { get; init; } = 10f;
    public float arrowWithBottomBorderDeltaPos { get; init; } = 2f;
    public float arrowWithLeftBorderDeltaPos { get; init; } = 9f;
    public float arrowWithRightBorderDeltaPos { get; init; } = 3f;
    public float boxDeltaX { get; init; } = 10f;
    public float boxDeltaY { get; init; } = 10f;
}
