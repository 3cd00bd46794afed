/*
 * Checks that the ultimate skill calls a single pet that takes its level and lifetime from the
 * skill's data, first in a fresh stage and then after the same scene is loaded again. The second
 * pass looks up the mode anew and waits until the hero can be controlled, because the mode used
 * before belongs to the replaced scene.
 */
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Skills;
using Game.Data;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Pets;

[Collection("Scenes")]
public sealed class UltimatePetTests
{
    // Four actives, the last the ultimate, ready now and lasting the given seconds.
    private static void GiveUltimate(SkillController runner, float life)
    {
        runner.ListSkillActive.Clear();
        for (var slot = 0; slot < SkillController.MaxSkillInput; slot++)
        {
            // A last use at -1000 lies far enough in the past for the cooldown to be over when the
            // battle starts.
            runner.ListSkillActive.Add(new SkillDataInGame { UsedTime = -1000f, Level = 2, DataLevel = new DataSkillLevel { duration = life, rateChange = 1f } });
        }
    }

    [Fact]
    public void TheUltimateCallsOnePetWithItsLevelAndLifetimeAlsoAfterTheStageIsReplayed()
    {
        using var pve = new PveGame();
        for (var battle = 0; battle < 2; battle++)
        {
            var mode = pve.Mode;
            if (battle == 1)
            {
                SceneLoader.LoadScene(GameplayPVEScene.Name);
                pve.Game.RunFrames(2);
                mode = Engine.Scenes.ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
                pve.Game.RunUntil(() => mode.mController!.isControl, 200, "the hero's entrance to end");
            }
            var hero = mode.mController!;
            GiveUltimate(hero.SkillController, 7f);
            hero.SkillController.UseUltiSkill();
            var pet = Assert.Single(mode.listPets);
            Assert.Same(hero, pet.playerController);
            Assert.Equal(7f, pet.timeLife);
            Assert.Equal(2, pet.Level.Lv);
        }
    }
}
