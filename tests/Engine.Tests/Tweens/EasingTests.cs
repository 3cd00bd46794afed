/*
 * Checks the easing curves alone through Easing.Evaluate, then through tweens run in a headless
 * game. The lists of eases come from the enum itself, so a new Ease member is tested without a
 * change here.
 */
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Tweens;

[Collection(SceneCollection.Name)]
public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory, MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InSine, 0.29289323f)]
    [InlineData(Ease.OutSine, 0.70710677f)]
    [InlineData(Ease.InBack, -0.0876975f)] // dips below the start before it goes
    [InlineData(Ease.OutBack, 1.0876975f)] // overshoots the end before it settles
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    public void HalfwayValuesTellInFromOut(Ease ease, float halfway)
    {
        // InQuad gives 0.5 * 0.5 = 0.25 and OutQuad mirrors it as 1 - 0.25 = 0.75, so swapped
        // curves fail.
        Assert.Equal(halfway, Easing.Evaluate(ease, 0.5f), 5);
    }

    [Fact]
    public void ATweenWithAnyEaseLandsExactlyOnItsEndValue()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var eases = Enum.GetValues<Ease>();
        var values = new float[eases.Length];
        for (var i = 0; i < eases.Length; i++)
        {
            // The lambda needs its own copy: a for variable is shared, and by the time the setters
            // run it would equal eases.Length, past the array's end.
            var slot = i;
            Tweening.To(v => values[slot] = v, 3f, 7.3f, 0.3f).SetEase(eases[i]);
        }
        // 16 frames of 0.02 make 0.32 seconds, just past the 0.3 of the tweens.
        game.RunFrames(16);
        for (var i = 0; i < eases.Length; i++)
        {
            Assert.True(values[i] == 7.3f, $"{eases[i]} ended at {values[i]}");
        }
    }
}
