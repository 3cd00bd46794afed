using Game.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

public sealed class MageTimingTests
{
    [Theory]
    [InlineData(1f, 5f / 6f)]
    [InlineData(2f, 5f / 12f)]
    [InlineData(0f, 5f / 6f)]   // a frozen mage counts as speed 1, not an endless wait
    [InlineData(-1f, 5f / 6f)]
    public void TheBlackHoleWaitsLessAtAFasterAnimation(float speed, float seconds) =>
        Assert.Equal(seconds, MageController.BlackHoleDelay(speed), precision: 5);

    [Theory]
    [InlineData(15, 0f)]   // under 30 frames: every frame
    [InlineData(29, 0f)]
    [InlineData(45, 1f)]   // whole seconds only
    [InlineData(60, 2f)]
    public void TheChaosBeamsFlickerOnWholeSecondsOfFrames(int frames, float wait) =>
        Assert.Equal(wait, SkillChaos.ToggleWait(frames));

    [Fact]
    public void AChaosBeamDealsAFifthOfTheSkill() => Assert.Equal(20f, SkillChaos.BeamDamage(100f));
}
