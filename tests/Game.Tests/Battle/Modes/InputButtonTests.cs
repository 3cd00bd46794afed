/*
 * Checks the skill button's cooldown: the text it shows, the lengths it refuses to count, and the
 * flash after it ends. The timed tests run inside an EnemyArena, whose frames advance the button.
 */
using Engine.Scenes;
using Game.Battle.InputButtons;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class InputButtonTests
{
    /// <summary>
    /// Above one second the fraction is cut, so 3.7 reads 3; from one down it is rounded to a
    /// decimal, so 0.46 reads 0.5.
    /// </summary>
    [Theory]
    [InlineData(3.7f, "3")]
    [InlineData(1f, "1.0")]
    [InlineData(0.46f, "0.5")]
    public void TheCountdownShowsWholeSecondsAboveOneAndADecimalBelow(float seconds, string shown) =>
        Assert.Equal(shown, ButtonCoolDown.CountdownText(seconds));

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    public void ACooldownOfNothingIsReadyAtOnce(float seconds)
    {
        using var arena = new EnemyArena();
        var button = new GameObject("Skill").AddComponent<ButtonCoolDown>();
        button.StartCoolDown(seconds);
        Assert.False(button.isCoolDown);
        Assert.Equal(1f, button.Negative);
        Assert.Equal("", button.txtTime);
    }

    [Fact]
    public void ACooldownRunsItsLengthThenFlashes()
    {
        using var arena = new EnemyArena();
        var button = new GameObject("Skill").AddComponent<ButtonCoolDown>();
        button.StartCoolDown(3.7f);
        Assert.Equal("3", button.txtTime);
        arena.RunSeconds(3.6f);
        Assert.True(button.isCoolDown);
        // 3.6 and 0.2 seconds make 3.8, just past the 3.7 set, so the flash has barely begun to
        // fade.
        arena.RunSeconds(0.2f);
        Assert.False(button.isCoolDown);
        Assert.True(button.HitEffectBlend > 0.5f);
        arena.RunSeconds(ButtonCoolDown.FlashSeconds + 0.05f);
        Assert.Equal(0f, button.HitEffectBlend);
    }
}
