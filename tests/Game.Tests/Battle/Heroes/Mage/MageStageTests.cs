/*
 * Fights the first stage with the mage on autoplay and expects a win with at least one active
 * skill used, after making sure that the stage really built the mage's own controller and skill
 * runner.
 */
using Game.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageStageTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void TheMageWinsTheFirstStageOnAutoplayCastingItsSkills()
    {
        using var stage = new HeroStage(MageTemplates.MageHeroId);
        var mage = Assert.IsType<MageController>(stage.Mode.mController);
        Assert.IsType<MageSkillController>(mage.SkillController);
        var frames = stage.FightOnAutoplay(60 * 200);
        output.WriteLine($"stage ended in {frames * HeroStage.FrameDelta:0.0} s of game time");
        Assert.True(stage.Mode.isWinGame);
        Assert.Contains(mage.SkillController.ListSkillActive, s => s.UsedTime > 0f);
    }
}
