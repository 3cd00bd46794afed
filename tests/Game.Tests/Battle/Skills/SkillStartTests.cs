/*
 * Starts skills in a campaign, a bare arena and a duel, and checks what appears beside the skill
 * itself. Each test first gives the runner a known skill list through SetSkill, then starts a
 * skill by key or by a direct call, and runs the game until the hero is free again or the
 * companion turns up. Companions are found by searching the scene for active PetController
 * objects.
 */
using Engine.Input;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.InputButtons;
using Engine.Scenes;
using Game.Tests.Battle.Pvp;
using Game.Tests.Ui.Hud;
using Xunit;

namespace Game.Tests.Battle.Skills;

/// <summary>What starting a skill shows: the button's cooldown, the after-image trail, and the ultimate's companion.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkillStartTests
{
    // The sword's tree: quake, slash hit, rolling blade (a loop with after-images), and its ultimate.
    private static readonly int[] _fourActives = [100, 0, 200, 0, 300, 0, 600, 0];

    /// <summary>
    /// SetSkill reads its list in pairs, a place in the tree times 100 and then a level counted
    /// from 0. The four pairs therefore fill the four buttons in order.
    /// </summary>
    [Fact]
    public void TheSwordsSkillKeysAndItsUltimateStartTheirButtonsCooldowns()
    {
        using var game = new CampaignHudGame();
        var hero = game.Hero;
        hero.SkillController.SetSkill(_fourActives);
        var buttons = InputGameController.controls!.btnSkill;
        Assert.All(buttons, b => Assert.False(b!.isCoolDown));

        game.Press(Key.Digit1);
        Assert.True(hero.SkillController.GetSkill(0)!.UsedTime > 0f, "the first key starts the quake");
        Assert.True(buttons[0]!.isCoolDown);
        Assert.False(buttons[1]!.isCoolDown);
        game.Game.RunUntil(() => !hero.isSkill && !hero.isAttack, 200, "the quake to end");

        // The first skill has to be over before the fourth key is pressed. The companions are
        // counted just before it, so the check holds whatever number is already active.
        var pets = ObjectLifetime.FindObjectsOfType<PetController>().Count(p => p.GameObject.ActiveSelf);
        game.Press(Key.Digit4);
        Assert.True(buttons[3]!.isCoolDown, "the ultimate's button counts down too");
        Assert.Equal(pets + 1, ObjectLifetime.FindObjectsOfType<PetController>().Count(p => p.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRollingBladeLeavesItsOwnAfterImagesThatASpeedBuffKeepsInItsColour(bool speedBuff)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.SkillController.SetSkill([300, 0]);
        var record = hero.SkillController.GetSkill(0)!.SkillBase!;
        Assert.True(record.IsUseGhost);
        if (speedBuff)
        {
            // The buff's ten seconds start before the blade, so both want the trail at once. The
            // skill's colour wins while it runs; afterwards the trail stays on in the buff's
            // colour, or goes off when there is no buff.
            hero.BuffController.buffSpeed!.Execute(10f, 0.2f);
        }

        Assert.True(hero.SkillController.UseSkillIndex(0));
        var trail = hero.GetComponent<GhostTrail>()!;
        Assert.True(trail.IsOn);
        Assert.Equal(record.GhostColor, trail.Color);

        arena.Game.RunUntil(() => !hero.isSkill, 200, "the rolling blade to end");
        Assert.Equal(speedBuff, trail.IsOn);
        if (speedBuff)
        {
            Assert.Equal(trail.ghostSpeedColor, trail.Color);
        }
    }

    [Fact]
    public void TheRivalsUltimateCallsInItsOwnCompanion()
    {
        using var game = new PvpGame();
        var rival = PvpGame.Mode.eController!;
        var runner = rival.SkillController;
        if (runner.ListSkillActive.Count < 4)
        {
            // Every place of the rival's tree learned at its first level.
            runner.SetSkill([.. Enumerable.Range(0, 20).SelectMany(i => new[] { i * 100, 0 })]);
        }
        Assert.True(runner.ListSkillActive.Count >= 4);
        var ultimate = runner.GetSkill(3)!;
        // Makes the ultimate ready at once: a last use of minus the cooldown means more than a
        // full cooldown has passed as soon as the clock is above 0.
        ultimate.UsedTime = -ultimate.timeCoolDown;

        // The condition also acts: it asks for the ultimate again on each check while the rival is
        // free, because a rival busy with another attack or skill could not be asked just once.
        game.Game.RunUntil(() =>
        {
            if (!rival.isSkill && !rival.isAttack)
            {
                runner.UseUltiSkill();
            }
            return ObjectLifetime.FindObjectsOfType<PetController>().Any(p => p.GameObject.ActiveSelf && p.playerController == rival);
        }, 200, "the rival's companion");

        var pet = ObjectLifetime.FindObjectsOfType<PetController>().First(p => p.GameObject.ActiveSelf && p.playerController == rival);
        Assert.Equal(CharacterAttackType.Skill, pet.damageInfo.attackType);
        Assert.Equal(runner.GetSkill(3)!.SkillId, pet.damageInfo.id);
    }
}
