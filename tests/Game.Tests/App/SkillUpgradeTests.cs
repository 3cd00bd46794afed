/*
 * Checks one paid step through SkillUpgrade.Raise on a hero's saved rows, without loading the
 * skill tree first. Start gives the wallet 500 gold, and a single theory then compares the result,
 * the balance and the saved level for accepted and refused steps.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.App;

/// <summary>A step of the newer tree: the wallet pays what the node's held amount does not, or nothing changes.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkillUpgradeTests : IDisposable
{
    /// <summary>
    /// Built again for each test case, since xUnit makes a new instance of the class for it.
    /// </summary>
    private readonly ShippedData _shipped = new();

    public void Dispose() => _shipped.Dispose();

    private (GameManager Manager, DataPlayer Hero) Start(params SkillDataPlayer[] saved)
    {
        var hero = new DataPlayer { _lvPlayer = 49, skillData = [.. saved] };
        var manager = new PlayerRecordsFixture(_shipped.Game.Host, new DataCreatePlayer(), new DataAccount(), hero, new MemoryPreferenceStore()).Manager;
        manager.selectedHeroId = 0;
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 400, "test", "");   // 500 in all
        return (manager, hero);
    }

    private static Item Gold(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, value);

    /// <summary>
    /// Price minus held is what the wallet must cover: 700 - 200 = 500 just fits, 501 does not. A
    /// held amount below zero or above the price is refused, and so is a step from the top level,
    /// even with enough gold.
    /// </summary>
    public static TheoryData<string, int, long, long, bool> Steps => new()
    {   // why, saved level of node 1, price, held for the node | raised
        { "the wallet pays it all", 0, 500, 0, true },
        { "the held amount pays part", 0, 700, 200, true },
        { "short of gold", 0, 501, 0, false },
        { "more held than the price", 0, 500, 600, false },
        { "a negative held amount", 0, 500, -1, false },
        { "the top level", UtilityGame.MAX_SKILL_LEVEL, 500, 0, false },
    };

    [Theory, MemberData(nameof(Steps))]
    public void AStepIsPaidAndWrittenOrRefusedWhole(string why, int level, long price, long held, bool raised)
    {
        SkillDataPlayer[] saved = level > 0 ? [new SkillDataPlayer { indexSkill = 1, level = level, isEquip = true }] : [];
        var (manager, hero) = Start(saved);

        var result = new SkillUpgrade(manager).Raise(1, Gold(price), held);

        Assert.True(raised == result.Success, why);
        Assert.Equal(raised ? 500 - (price - held) : 500, manager.Wallet.GetResourceGold());
        // A refusal must leave the level as it was. A node without a row reads as 0, so a refused
        // first step passes whether or not a row exists.
        Assert.Equal(raised ? level + 1 : level, hero.skillData.Find(s => s.indexSkill == 1)?.level ?? 0);
    }
}
