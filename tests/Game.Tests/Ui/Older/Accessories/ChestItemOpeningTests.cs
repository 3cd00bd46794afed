/*
 * Tests how chest items turn rolls into rewards. Draw is checked alone against a hand-made row,
 * with the roll and bonus passed in. Open is checked against a running game's wallet, with a
 * scripted roll source in place of chance, so the number of rewards and of chests left can be
 * stated exactly.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Economy.Chest;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>Opening chest items from the older item popup: each chest draws from its own row, and only chests that drew something are spent.</summary>
[Collection(SceneCollection.Name)]
public sealed class ChestItemOpeningTests
{
    /// <summary>
    /// The rates are running totals, not separate shares: gold covers rolls up to 0.6, and soul
    /// covers the rest up to 1.
    /// </summary>
    private static readonly ChestItemRate _row = new()
    {
        id = 1,
        itemAndRate =
        [
            new ItemRangeAndRate(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 10), 0.6f),
            new ItemRangeAndRate(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5, 1), 1f),
        ],
    };

    /// <summary>
    /// A roll equal to a rate still takes that reward. The bonus of 2 adds the range's last number
    /// twice: gold gives 100 + 2 × 10 = 120, soul gives 5 + 2 × 1 = 7.
    /// </summary>
    [Theory]
    [InlineData(0.6f, TypeResourcesValue.Gold, 120)]
    [InlineData(0.61f, TypeResourcesValue.Soul, 7)]
    public void TheFirstRewardWhoseRunningRateReachesTheRollIsGrownByTheBonus(float roll, TypeResourcesValue currency, long value)
    {
        var reward = ChestItemOpening.Draw(_row, roll, bonusLevelUp: 2)!;
        Assert.Equal(((int)currency, value), (reward.id, reward.value));
    }

    [Fact]
    public void ChestsThatDrawNothingAreNotSpentAndTheRestPayInOneStep()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var game = GameManager.Current;
        var row = ObjectDataManager.Instance!.accessoriesData!.chestItemRateData[0];
        game.Wallet.AddResource(TypeResources.ChestItem, row.id, 5, "test", "");
        var stack = game.Wallet.GetResourceChestItem().Single(s => s.idItem == row.id);
        var last = row.itemAndRate[^1].rate;
        // Two rolls above every running rate draw nothing; three take the first reward.
        var rolls = new Queue<float>([2f, 0f, 2f, 0f, 0f]);

        // Rolls are taken from the queue, which holds five for five chests; asking for a sixth
        // would throw.
        var rewards = ChestItemOpening.Open(game, stack, 5, rolls.Dequeue);

        // Confirms the assumption behind the rolls of 2: the row's final running rate lies below
        // them.
        Assert.True(last <= 1f);
        Assert.Equal(3, rewards.Count);
        // Five chests less the three that paid leaves two.
        Assert.Equal(2, game.Wallet.GetCountItemByIdItem(TypeResources.ChestItem, row.id));
        // When no chest draws, the reward list is empty and the stack keeps its two chests.
        Assert.Empty(ChestItemOpening.Open(game, game.Wallet.GetResourceChestItem().Single(s => s.idItem == row.id), 2, () => 2f));
        Assert.Equal(2, game.Wallet.GetCountItemByIdItem(TypeResources.ChestItem, row.id));
    }
}
