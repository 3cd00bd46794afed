/*
 * Covers the hero's skill runner from saved codes to the end of a skill. SetSkill turns (code,
 * level) pairs into the active and passive lists, and UseSkillIndex starts an active by its place
 * in that list. While a skill runs, hero.isSkill is true, and the animation's end clears it; most
 * scene tests here therefore use a skill and run frames until that flag falls. The remaining tests
 * pin id tables, multiplier texts and the animation names that the sword's skills rely on.
 */
using Engine.Timing;
using Game.App;
using Game.Battle.CombatText;
using Game.Battle.Heroes;
using Game.Battle.Modes.Training;
using Game.Battle.Skills;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class SkillRunnerTests
{
    /// <summary>
    /// A code is the tree index times 100: 700 is index 7, a passive, and 2000 is index 20. Bad
    /// entries are skipped one by one, so in the second row 100 and 300 still load around the 2000.
    /// </summary>
    public static TheoryData<string, int, int> SavedLists => new()
    {   // saved (code, level) values, actives, passives
        { "100 0 700 2", 1, 1 },
        { "100 0 2000 0 300 1", 2, 0 },   // tree index 20 is past the tree
        { "100 0 200", 1, 0 },               // an unpaired last value is ignored
        { "1500 0 100 0", 1, 0 },           // index 15 has no record in the sword's tree
        { "100 25", 1, 0 },                   // a level past the rows takes the last row
    };

    [Theory, MemberData(nameof(SavedLists))]
    public void SavedSkillsFillTheListsOnceEvenWhenLoadedTwice(string saved, int actives, int passives)
    {
        var codes = Array.ConvertAll(saved.Split(' '), int.Parse);
        using var arena = new ArenaGame();
        var runner = arena.Hero(x: 0f).SkillController;
        runner.SetSkill(codes);
        // The repeated call checks that the lists are rebuilt rather than extended; otherwise one
        // active would become two.
        runner.SetSkill(codes);
        Assert.Equal(actives, runner.ListSkillActive.Count);
        Assert.Equal(passives, runner.ListSkillPassive.Count);
        Assert.Equal(actives, runner.numberSkillActives);
        Assert.All(runner.ListSkillActive, s => Assert.True(s.IsCanUseSkill(Time.Elapsed), "every active is ready at the start"));
    }

    /// <summary>
    /// The end of the cooldown is exclusive: 20 + 8 = 28 is still refused, and the first moment
    /// after it is accepted.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(28f, false)]
    [InlineData(28.01f, true)]
    public void ASkillWithCooldownEightUsedAtTwentyIsReadyOnlyPastTwentyEight(float now, bool ready) =>
        Assert.Equal(ready, new SkillDataInGame { UsedTime = 20f, DataLevel = new DataSkillLevel { timeCoolDown = 8f } }.IsCanUseSkill(now));

    [Fact]
    public void ASkillStartsOnceAndEndsWithItsAnimationThenWaitsForItsCooldown()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var runner = hero.SkillController;
        runner.SetSkill([100, 0]);
        Assert.True(runner.UseSkillIndex(0));
        Assert.True(hero.isSkill);
        // Skills play on animation track 1, so that is the track to ask for the running move.
        Assert.Equal("skill_1", hero.SpineController.GetCurrentAnimation(1));
        arena.Game.RunUntil(() => !hero.isSkill, 100, "the quake's animation to end the skill");
        Assert.Equal(SkillController.StatusAnimState.Finish, runner.stateAnimSkill);
        Assert.False(hero.isAttack);
        // The skill has ended, so this refusal comes from its cooldown. The next one has a
        // different cause: index 3 lies past the single loaded skill and must give false rather
        // than throw.
        Assert.False(runner.UseSkillIndex(0));
        Assert.False(runner.UseSkillIndex(3));
    }

    [Fact]
    public void ASkillHurtsTheDummyItReachesWithItsMagicDamage()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var dummy = arena.Dummy(0, 0.8f);
        // Health is read before the skill starts, because the hit lands during the frames run
        // below.
        var hp = dummy.stat!.health!.Hp;
        hero.SkillController.SetSkill([100, 0]);
        Assert.True(hero.SkillController.UseSkillIndex(0));
        // With no rebirth or passive bonus in play, the hero's magic attack is exactly the level
        // row's value.
        Assert.Equal(hero.SkillController.GetSkill(0)!.DataLevel.Attack, hero.attackMagic);
        arena.Game.RunUntil(() => !hero.isSkill, 100, "the skill to end");
        Assert.True(dummy.stat.health.Hp < hp);
    }

    [Fact]
    public void TheTestBuildsNoCooldownSwitchLetsASkillRunAgainAtOnce()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var runner = hero.SkillController;
        runner.SetSkill([100, 0]);
        Assert.True(runner.UseSkillIndex(0));
        arena.Game.RunUntil(() => !hero.isSkill, 100, "the skill to end");
        // Both switches are turned on after the first use, so the skill is already cooling down
        // when the second use succeeds.
        UtilityGame.IS_TEST = true;
        CheatManager.Instance!.isNoCoolDownSkill = true;
        Assert.True(runner.UseSkillIndex(0));
    }

    [Fact]
    public void AGroundSkillIsRefusedInTheAir()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.SkillController.SetSkill([100, 0, 200, 0]);
        hero.InputHandler.jump.Execute();
        // The jump needs some frames to lift the hero off the ground; checked at once, the skill
        // could still count as a ground use.
        arena.Game.RunFrames(10);
        Assert.False(hero.SkillController.UseSkillIndex(0));
        // A refused skill still becomes the current one, so currentSkillActive alone does not mean
        // that a skill is running.
        Assert.Same(hero.SkillController.GetSkill(0), hero.SkillController.currentSkillActive);
        Assert.True(hero.SkillController.UseSkillIndex(1), "Slash Hit may be used in the air");
    }

    [Fact]
    public void ALoopSkillEndsAfterItsTimeWithItsFinishingMove()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.SkillController.SetSkill([300, 0]);
        var started = Time.Elapsed;
        Assert.True(hero.SkillController.UseSkillIndex(0));
        Assert.True(hero.isSkillLoop);
        // The loop flag falls first, while isSkill stays true through the finishing move. That is
        // why the test waits twice.
        arena.Game.RunUntil(() => !hero.isSkillLoop, 200, "the loop to end");
        Assert.True(Time.Elapsed - started > hero.SkillController.GetSkill(0)!.SkillBase!.Time);
        Assert.Equal("skill_3_end", hero.SpineController.GetCurrentAnimation(1));
        arena.Game.RunUntil(() => !hero.isSkill, 100, "the finishing move to end the skill");
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheUltimateNeedsFourActivesAndIsNotCountedInATrial(int actives, bool fires)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        int[] codes = [100, 0, 200, 0, 300, 0, 600, 0];
        // Each active takes two values, so three actives use the first six and four use all eight.
        hero.SkillController.SetSkill(codes[..(actives * 2)]);
        GameManager.Current.isTryingHero = true;
        var fired = 0;
        hero.SkillController.UltimateFired += (_, _) => fired++;
        hero.InputHandler.useSkillFourth.Execute();
        // No frames run after Execute, so the event has to fire within the call itself, and the
        // counter would also reveal a double firing.
        Assert.Equal(fires ? 1 : 0, fired);
        Assert.False(hero.isSkill);
    }

    [Fact]
    public void EndingASkillTwiceActsOnce()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.SkillController.SetSkill([100, 0]);
        hero.SkillController.UseSkillIndex(0);
        // The track entry is fetched while the skill still plays, since the same entry must be
        // passed to both calls.
        var entry = hero.Skeleton!.State!.GetCurrent(1)!;
        hero.SkillController.EndAnimation(entry);
        Assert.False(hero.isSkill);
        // The flag is raised by hand as a probe. If the second call acted again it would clear the
        // flag, so finding it still true proves that the call was ignored.
        hero.isSkill = true;
        hero.SkillController.EndAnimation(entry);
        Assert.True(hero.isSkill);
    }

    /// <summary>
    /// An id without a place gives -1, so callers must check before indexing a list with the
    /// result.
    /// </summary>
    [Theory]
    [InlineData(42, -1)]
    [InlineData(49, 1)]
    [InlineData(24, 10)]
    [InlineData(19, 19)]
    [InlineData(55, -1)]
    public void GeneralSkillIdsMapToListPlaces(int generalId, int listIndex) =>
        Assert.Equal(listIndex, SkillIdTables.GetSkillIdBaseOnGeneralSkillId(generalId));

    /// <summary>
    /// This table is separate from the one above: 2 leads to place 5 and 6 to place 19, while 7 is
    /// out of range and gives -1.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(6, 19)]
    [InlineData(7, -1)]
    public void SkillIdsOneToSixMapToListPlaces(int skillId, int listIndex) =>
        Assert.Equal(listIndex, SkillIdTables.Convert1To6SkillIdToPlayerSkillListIndex(skillId));

    /// <summary>
    /// The value reads as if rounded to one decimal, with a zero decimal dropped: 2.99 becomes 3.0
    /// and shows x3, and 1.05 shows x1.
    /// </summary>
    [Theory]
    [InlineData(2f, "x2")]
    [InlineData(1.5f, "x1.5")]
    [InlineData(2.5f, "x2.5")]
    [InlineData(1.05f, "x1")]
    [InlineData(2.99f, "x3")]
    public void MultipliersReadAsWholeNumbersOrOneDecimal(float value, string shown) =>
        Assert.Equal(shown, TextHPLost.FormatMultiplier(value));

    [Fact]
    public void EveryAnimationTheSwordsSkillsNameIsInItsSkeleton()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var skeleton = hero.Skeleton!.Skeleton!.Data;
        var tree = ObjectDataManager.Instance!.GetSkillsConnection(0).listSkills;
        foreach (var node in tree)
        {
            // Tree nodes that have no active skill, or one of type None, name no animation to look
            // up and are passed over.
            if (ObjectDataManager.Instance.GetSkill<SkillActive>(0, node.skillIndex) is not { } skill || skill.TypeName == SkillTypeName.None)
            {
                continue;
            }
            foreach (var name in new[] { skill.NameAnimChar, skill.NameAnimCharStart, skill.NameAnimCharLoop })
            {
                // An empty name means that the skill lacks that phase, which is allowed; any other
                // name has to exist in the skeleton.
                Assert.True(name.Length == 0 || skeleton.FindAnimation(name) is not null, $"{skill.TypeName} names '{name}'");
            }
        }
        var view = hero.GetComponent<Game.Battle.Combat.PlayerSpineView>()!;
        // The hero's own moves are gathered from two places, the view and the controller, and
        // checked together with the combo and jump attacks.
        var names = new List<string> { view.a_start, view.a_dash, view.a_getHurt, view.a_jump, view.a_jump_fall, view.a_jump_land, hero.a_idle, hero.a_run };
        names.AddRange(view.animAttacks.SelectMany(c => c.anim).Select(m => m.name_anim));
        names.AddRange([view.animJumpAttack.a_start, view.animJumpAttack.a_middle, view.animJumpAttack.a_landing]);
        Assert.All(names, n => Assert.NotNull(skeleton.FindAnimation(n)));
    }
}
