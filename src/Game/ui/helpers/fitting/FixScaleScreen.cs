namespace Game.Ui.Helpers;

/// <summary>Shrinks its object evenly on screens narrower than <see cref="maxRatio"/>.</summary>
public sealed class FixScaleScreen : Behaviour
{
    // Just under 16:9, so a 16:9 screen is left alone.
    public float maxRatio = 1.777f;

    public static float ScaleFor(float aspect, float maxRatio) => aspect < maxRatio ? aspect / maxRatio : 1f;

    protected override void Awake()
    {
        var k = ScaleFor(ScreenShape.Aspect, maxRatio);
        Transform.LocalScale = new Vector3(k, k, k);
    }
}
