/*
 * Plays the first stage to its end once for each listed hero and checks the win, so a hero that
 * cannot fight its way through fails under its own id. The class checks come before the fight, so
 * a wrong controller or skill runner shows up at once rather than as a lost stage.
 */
using Game.Battle.Combat;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Skills;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class HeroStageTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<int, Type, Type> Heroes => new()
    {   // hero id, its class, its runner
        { HammerTemplates.HammerHeroId, typeof(HammerController), typeof(HammerSkillController) },
        { Game.Battle.Heroes.Warmaniac.WarmaniacTemplates.WarmaniacHeroId, typeof(Game.Battle.Heroes.Warmaniac.WarmaniacController), typeof(Game.Battle.Heroes.Warmaniac.WarmaniacSkillController) },
        { MageTemplates.MageHeroId, typeof(MageController), typeof(MageSkillController) },
    };

    [Theory, MemberData(nameof(Heroes))]
    public void TheHeroWinsTheFirstStageOnAutoplayCastingItsSkills(int heroId, Type heroClass, Type runner)
    {
        using var stage = new HeroStage(heroId);
        PlayerController hero = stage.Mode.mController!;
        Assert.IsType(heroClass, hero);
        Assert.IsType(runner, hero.SkillController);
        var frames = stage.FightOnAutoplay(60 * 200);
        output.WriteLine($"hero {heroId}: stage ended in {frames * HeroStage.FrameDelta:0.0} s of game time");
        Assert.True(stage.Mode.isWinGame);
        // A start stamps UsedTime with the elapsed game time, so one active skill above zero
        // proves that autoplay cast something.
        Assert.Contains(hero.SkillController.ListSkillActive, static (SkillDataInGame s) => s.UsedTime > 0f);
    }
}
