/*
 * Exercises the skill tree on the game's shipped data: which skills are open, what an upgrade
 * costs and writes back, and how a broken tree is detected, emptied and refunded. Start builds a
 * manager around one hero and loads the tree, Saved makes the hero's stored skill rows and Give
 * fills the wallet. The tree and hero.skillData describe the same state, so tests often act on one
 * and check the other.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.App;

/// <summary>
/// The sword hero's shipped tree: 0 leads to 1 and 7, 1 to 2, 2 to 3 and 8. Skill 1 is priced by tier 1
/// (500 gold or 5 soul from level 0, then 1000, 1500...); skill 7 asks for shown level 10 first.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SkillTreeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so a case has
    /// its own shipped data.
    /// </summary>
    private readonly ShippedData _shipped = new();

    public void Dispose() => _shipped.Dispose();

    private (GameManager Manager, DataPlayer Hero, SkillTree Tree) Start(int shownLevel, params SkillDataPlayer[] saved)
    {
        // The stored level counts from zero and the shown one from one, so shown level 10 is
        // stored as 9.
        var hero = new DataPlayer { _lvPlayer = shownLevel - 1, skillData = [.. saved] };
        var manager = new PlayerRecordsFixture(_shipped.Game.Host, new DataCreatePlayer(), new DataAccount(), hero, new MemoryPreferenceStore()).Manager;
        manager.selectedHeroId = 0;
        // The hero must be selected before this. Loading also rewrites rows in hero.skillData, so
        // the rows a test passes in may differ once Start returns.
        manager.SkillTree.Load();
        return (manager, hero, manager.SkillTree);
    }

    private static SkillDataPlayer Saved(int index, int level, int line = 0, bool equip = true, bool selected = false) =>
        new() { indexSkill = index, level = level, indexSelectLineSkill = line, isEquip = equip, isSelectIndex = selected };

    private static void Give(GameManager manager, TypeResourcesValue currency, long value) =>
        manager.Wallet.AddResource(TypeResources.Resources, (int)currency, value, "test", "");

    /// <summary>
    /// With nothing saved, skill 0 still counts as learned and no line is chosen below it, so 1 and
    /// 7 are both possible. Level 99 does not help skill 2, because skill 1 comes before it.
    /// </summary>
    [Theory]
    [InlineData(12, 1, true)]    // under the learned first skill
    [InlineData(12, 7, true)]
    [InlineData(5, 7, false)]    // the level gate: shown level 10 first
    [InlineData(99, 2, false)]   // its parent is not learned
    public void TheFirstSkillIsLearnedSoItsChildrenAreCandidatesBehindTheLevelGate(int shownLevel, int index, bool active)
    {
        var (_, _, tree) = Start(shownLevel);

        Assert.True(tree.Get(0)!.IsEquip);
        Assert.Equal(active, tree.Get(index)!.CheckIsActive());
    }

    [Fact]
    public void AnUpgradeSpendsFirstThenRaisesTheLevelWritesItBackAndMarksTheParentsLine()
    {
        var (manager, hero, tree) = Start(50);
        // A fresh profile already holds 100 gold, so this gives exactly the price of the first
        // level and the balance must end at 0.
        Give(manager, TypeResourcesValue.Gold, 400);   // 500 in all
        var skill = tree.Get(1)!;
        var told = new List<(int, int)>();
        skill.updateUI = (index, level) => told.Add((index, level));

        Assert.True(skill.Upgrade(SkillPlayer.GoldId));

        Assert.Equal(0, manager.Wallet.GetResourceGold());
        Assert.Equal(1, skill.Level.Lv);
        // The price has moved on to the next level's, 1000 gold or 10 soul.
        Assert.Equal((1000, 10), (skill.Resources.GetResource(1, SkillPlayer.GoldId), skill.Resources.GetResource(1, SkillPlayer.SoulId)));
        // Skill 0 gets a row at level 0 just to record that its line goes to skill 1. Skill 1 has
        // its new level and no line yet.
        Assert.Equal([(0, 0, 1, true), (1, 1, 0, false)], hero.skillData.Select(s => (s.indexSkill, s.level, s.indexSelectLineSkill, s.isSelectIndex)));
        Assert.Contains((1, 1), told);
        // The other line under the first skill is closed now, whatever the hero's level.
        Assert.False(tree.Get(7)!.CheckIsActive());
        Assert.True(tree.Get(2)!.CheckIsActive());
    }

    [Fact]
    public void AShortBalanceOrAMissingPriceRowRaisesNothingAndSpendsNothing()
    {
        var (manager, hero, tree) = Start(50);
        var skill = tree.Get(1)!;

        Assert.False(skill.CanUpdate());
        Assert.False(skill.Upgrade(SkillPlayer.GoldId));
        Assert.Equal((0, 100L), (skill.Level.Lv, manager.Wallet.GetResourceGold()));

        // With 100,100 gold the price is no obstacle, so the refusals below come from the empty
        // price table.
        Give(manager, TypeResourcesValue.Gold, 100_000);
        tree.Prices = new SkillPrice();   // no tier for any skill
        Assert.False(skill.CanUpdate());
        Assert.False(skill.Upgrade(SkillPlayer.GoldId));
        Assert.Equal((0, 100_100L), (skill.Level.Lv, manager.Wallet.GetResourceGold()));
        Assert.Empty(hero.skillData);
    }

    /// <summary>
    /// The wallet owes price minus held: 700 - 200 takes all 500, while 501 is one too many.
    /// Holding 600 against a price of 500 would make that negative, so it is refused. In the last
    /// row the gold suffices and the level alone stops the step.
    /// </summary>
    public static TheoryData<string, int, long, long, bool> NewerSteps => new()
    {   // why, saved level of skill 1, price in gold, held for the skill | raised
        { "the wallet pays it all", 0, 500, 0, true },
        { "the held amount pays part", 0, 700, 200, true },
        { "short of gold", 0, 501, 0, false },
        { "more held than the price", 0, 500, 600, false },
        { "a negative held amount", 0, 500, -1, false },
        { "the top level", UtilityGame.MAX_SKILL_LEVEL, 500, 0, false },
    };

    [Theory, MemberData(nameof(NewerSteps))]
    public void TheNewerTreesStepIsPaidAndWrittenOrRefusedWhole(string why, int level, long price, long held, bool raised)
    {
        // Level 0 is set up as no saved row at all, which the last check reads back as 0.
        var (manager, hero, _) = level > 0 ? Start(50, Saved(1, level)) : Start(50);
        Give(manager, TypeResourcesValue.Gold, 400);   // 500 in all

        var result = new SkillUpgrade(manager).Raise(1, new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, price), held);

        Assert.True(raised == result.Success, why);
        Assert.Equal(raised ? 500 - (price - held) : 500, manager.Wallet.GetResourceGold());
        Assert.Equal(raised ? level + 1 : level, hero.skillData.Find(s => s.indexSkill == 1)?.level ?? 0);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]   // the cap
    public void OnlyASkillBelowTheCapCanBeRaised(int level, bool can)
    {
        var (manager, _, tree) = Start(500, Saved(0, 1, line: 1, selected: true), Saved(1, level));
        // Plenty of soul leaves the level as the sole reason for a refusal.
        Give(manager, TypeResourcesValue.Soul, 10_000);

        Assert.Equal(can, tree.Get(1)!.CanUpdate());
        Assert.Equal(can, tree.Get(1)!.Upgrade(SkillPlayer.SoulId));
    }

    [Theory]
    [InlineData(SkillPlayer.GoldId, 500)]
    [InlineData(SkillPlayer.SoulId, 5)]
    [InlineData(3, SkillPlayer.NoPrice)]
    public void ThePriceShownIsGoldSoulOrNoneForOtherCurrencies(int id, int price)
    {
        var (_, _, tree) = Start(50);

        Assert.Equal(price, tree.Get(1)!.GetPriceUpgrade(TypeResources.Resources, id));
    }

    [Fact]
    public void LoadingTheEntriesRewritesTheParentsLineFromEachLearnedChildAndListsSkillsAboveLevelZero()
    {
        var (manager, hero, tree) = Start(50, Saved(1, 2), Saved(2, 1));

        Assert.Equal([(0, 1, true), (1, 2, true), (2, 0, false)], hero.skillData.Select(s => (s.indexSkill, s.indexSelectLineSkill, s.isSelectIndex)));
        Assert.Equal([15, 16], manager.GetActiveSkillsId());
        // The answer is 0 although the saved line is 1, so this is not the skill's index and the
        // two must not be mixed.
        Assert.Equal(0, tree.Get(0)!.GetIndexSelectLineSkill());
    }

    [Fact]
    public void ARefundSumsTheGoldOfTheLevelsBelowTheSavedOne()
    {
        var (manager, _, _) = Start(50, Saved(0, 1, line: 1, selected: true), Saved(1, 3));

        // Level 3 was reached from levels 0, 1 and 2, so the prices of those three add up to 3000.
        // Skills 5 and 20 have no saved row and give 0.
        Assert.Equal(500 + 1000 + 1500, manager.GetGoldRefundForSkill(1));
        Assert.Equal(0, manager.GetGoldRefundForSkill(5));
        Assert.Equal(0, manager.GetGoldRefundForSkill(20));
    }

    /// <summary>
    /// In the second row skill 0 points to 1, but the next learned skill is 2, so the chain is
    /// broken. Skill 7 at level 0 is not learned and does not count, and an empty list has nothing
    /// to break.
    /// </summary>
    public static TheoryData<SkillDataPlayer[], bool> Chains => new()
    {
        { [Saved(0, 1, line: 1), Saved(1, 1, line: 2), Saved(2, 1)], false },
        { [Saved(0, 1, line: 1), Saved(2, 1)], true },
        { [Saved(0, 1, line: 1), Saved(7, 0, equip: false)], false },   // a branch mark only
        { [], false },
    };

    [Theory, MemberData(nameof(Chains))]
    public void ATreeNeedsAResetWhenALearnedSkillIsNotTheLineBeforeIt(SkillDataPlayer[] list, bool reset) =>
        Assert.Equal(reset, GameManager.IsNeedResetSkill(list));

    [Fact]
    public void ABrokenTreeIsEmptiedAndItsGoldRefundedOnce()
    {
        var (manager, hero, _) = Start(50);
        // Set after Start, so that loading the tree has not touched these rows.
        hero.skillData = [Saved(0, 1, line: 1, selected: true), Saved(2, 2)];   // skill 1 is missing from the chain

        manager.ResetListSkillData();
        Assert.Empty(hero.skillData);
        Assert.True(manager.SkillRepair.isResetSkill);
        Assert.Equal(200 + 500 + 1000, manager.SkillRepair.goldRefund);

        manager.SkillRepair.ClaimRefund();
        // The second claim must add nothing: 100 + 1700 is the starting gold plus one refund.
        manager.SkillRepair.ClaimRefund();
        Assert.Equal(100 + 1700, manager.Wallet.GetResourceGold());
    }

    [Fact]
    public void TheActiveSkillsFollowTheSelectedHeroAndARepairedTree()
    {
        var (manager, hero, _) = Start(50, Saved(1, 2));
        var other = new DataPlayer { _lvPlayer = 20, skillData = [Saved(1, 1, line: 2), Saved(2, 4)] };
        manager.dataPlayerCreated!.listPlayerCreated.Add(new DataCreatePlayerInfo(8, 0, "Bo") { dataPlayer = other });

        // Changing the slot is enough for the list to follow, with no second Load. Ids 15 and 16
        // belong to skills 1 and 2, and the first hero has learned just skill 1.
        manager.selectedSlotIndex = 1;
        Assert.Equal([15, 16], manager.GetActiveSkillsId());

        manager.selectedSlotIndex = 0;
        Assert.Equal([15], manager.GetActiveSkillsId());
        hero.skillData = [Saved(0, 1, line: 1, selected: true), Saved(2, 2)];
        manager.ResetListSkillData();
        Assert.Empty(manager.GetActiveSkillsId());
    }
}
