/*
 * Checks the cooldown rule and the starting state of a skill in play. Both tests build
 * SkillDataInGame by hand from a level record and pass the current time in as a number, so they
 * need no running game and can hit the exact edge of a cooldown.
 */
using Game.Battle.Heroes;
using Game.Battle.Skills;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Skills;

public sealed class SkillDataInGameTests
{
    /// <summary>
    /// The elapsed time must pass the cooldown, not just reach it: a last use at 20 with 8 to wait
    /// refuses 28 and accepts 28.01. A last use of 0 stands for never used, which is why the first
    /// row is ready with no time elapsed.
    /// </summary>
    public static TheoryData<float, float, float, bool> Readiness => new()
    {   // last use, cooldown, now, ready
        { 0f, 8f, 0f, true }, // never used: ready whatever the cooldown
        { -8f, 8f, 0.02f, true }, // fresh from the runner
        { 20f, 8f, 28f, false },
        { 20f, 8f, 28.01f, true },
        { 20f, 0f, 20f, false }, // no cooldown: ready again on the next frame
        { 20f, 0f, 20.02f, true },
    };

    [Theory, MemberData(nameof(Readiness))]
    public void ASkillIsReadyOnlyOnceItsCooldownHasPassedSinceItsLastUse(float usedTime, float cooldown, float now, bool ready)
    {
        var skill = new SkillDataInGame(3, 21, 4, SkillTypeName.ArrowRain, new DataSkillLevel { timeCoolDown = cooldown }) { UsedTime = usedTime };
        Assert.Equal(ready, skill.IsReady(now));
    }

    [Fact]
    public void AFreshSkillNamesItsPlaceIdAndKindAndCannotBeUsedInTheAirWithoutItsRecord()
    {
        var skill = new SkillDataInGame(3, 21, 4, SkillTypeName.ArrowRain, new DataSkillLevel());
        Assert.Equal("[3 21 ArrowRain]", skill.ToString());
        Assert.Equal((0, 0f, false), (skill.Level, skill.UsedTime, skill.CanUseInAir));
        skill.SkillBase = new SkillActive { IsAttackInAir = true };
        Assert.True(skill.CanUseInAir);
    }
}
