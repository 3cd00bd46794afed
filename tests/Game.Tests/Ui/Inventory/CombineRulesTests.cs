/*
 * Checks what combining two accessories costs and yields, by calling AccessoryCombine.Combine on a
 * wallet and comparing gold, items and levels before and after. Each test opens an InventoryGame
 * first, fills the wallet of a WalletFixture, and passes a fixed draw so that success or failure
 * is certain. The cases cover the effect of the third item, refusals that must take nothing, the
 * tutorial's fake pieces, and the quest steps that are reported.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Quests;
using Game.Tests.Economy;
using Game.Tests.Quests;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>
/// The combine rule on the shipped tables: Copper Ring (id 3, rarity 1) whose recipe asks 3 of material 1 and
/// 1 of material 3. A draw of 0 always succeeds, one just below 1 always fails.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CombineRulesTests
{
    private const int Ring = 3;
    private const float Win = 0f;
    private const float Lose = 0.9999f;

    /// <summary>
    /// Crosses both outcomes with five third items and two levels, 2 * 5 * 2 = 20 rows. Level 0 is
    /// there to show that a lost level stops at 0, level 3 to show a real drop.
    /// </summary>
    public static TheoryData<bool, string, int> Outcomes()
    {
        var rows = new TheoryData<bool, string, int>();
        foreach (var success in new[] { true, false })
        {
            foreach (var third in new[] { "card0", "card1", "card2", "crystal", "none" })
            {
                foreach (var level in new[] { 0, 3 })
                {
                    rows.Add(success, third, level);
                }
            }
        }
        return rows;
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void EachThirdItemDecidesWhatAFailureCostsAndThePriceAlwaysGoes(bool success, string third, int level)
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var wallet = fixture.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100000, "test", "");
        var main = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, level);
        var sacrifice = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, level);
        // Two of the third item are added so that exactly one must remain, which shows that one is
        // used up and not the whole stack.
        ItemAccessories? extra = third switch
        {
            "card0" => wallet.Inventory.AddStack(TypeResources.Cards, 0, 2),
            "card1" => wallet.Inventory.AddStack(TypeResources.Cards, 1, 2),
            "card2" => wallet.Inventory.AddStack(TypeResources.Cards, 2, 2),
            "crystal" => wallet.Inventory.AddStack(TypeResources.Crystals, 0, 2),
            _ => null,
        };
        // Read after the deposit, so the difference later is the price alone.
        var gold = wallet.GetResourceGold();
        // The price row is picked by the level the main piece has before the combine; 1 is the
        // ring's rarity.
        var price = AccessoriesHelper.GetUpgradeAccessoryData(1).goldPrices[level].value;

        var outcome = AccessoryCombine.Combine(wallet, new CombineRequest(main, sacrifice, extra), CombineVariant.Newer, success ? Win : Lose);

        Assert.True(outcome.Done, outcome.Error);
        Assert.Equal(success, outcome.Success);
        Assert.Equal(gold - price, wallet.GetResourceGold());
        if (extra is not null)
        {
            Assert.Equal(1, wallet.GetCountItemByIdItem(extra.type, extra.idItem));
        }
        // Only a failure with card 2 leaves the sacrifice in the bag.
        var keepsSacrifice = !success && third == "card2";
        Assert.Equal(keepsSacrifice, wallet.GetItemByIdOnInventory(TypeResources.Accessory, sacrifice.idOnInventory) is not null);
        // On a failure the crystal, or no third item, costs a level: 3 becomes 2 and 0 stays 0.
        // With any of the three cards the level is kept.
        var expectedLevel = success ? level + 1 : third is "crystal" or "none" ? Math.Max(0, level - 1) : level;
        Assert.Equal(expectedLevel, main.level);
        var returned = !success && third == "card1";
        // Integer division works from left to right. At level 3 the refund is 3 * 4 / 2 = 6 of
        // material 1 and 1 * 4 / 2 = 2 of material 3; at level 0 it is 3 / 2 = 1 and 1 / 2 = 0.
        Assert.Equal(returned ? 3 * (level + 1) / 2 : 0, wallet.GetCountItemByIdItem(TypeResources.Materials, 1));
        Assert.Equal(returned ? 1 * (level + 1) / 2 : 0, wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
    }

    [Fact]
    public void AnUltimateMainRefusesTheCardThatGivesMaterialsBackAndTakesNothing()
    {
        using var game = new InventoryGame();
        var wallet = new WalletFixture(freeSlots: 40).Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100000, "test", "");
        var ultimate = wallet.Inventory.AddDistinct(TypeResources.Accessory, 18, 0);
        var second = wallet.Inventory.AddDistinct(TypeResources.Accessory, 18, 0);
        var card = wallet.Inventory.AddStack(TypeResources.Cards, 1, 1);
        var crystal = wallet.Inventory.AddStack(TypeResources.Crystals, 0, 1);

        // The draw is a winning one, so the refusal can only come from the pairing of this card
        // with this main piece.
        var refused = AccessoryCombine.Combine(wallet, new CombineRequest(ultimate, second, card), CombineVariant.Newer, Win);

        Assert.False(refused.Done);
        // The wallet starts with 1000 gold, so this total means that nothing was charged.
        Assert.Equal(100000 + 1000, wallet.GetResourceGold());
        Assert.Equal(1, wallet.GetCountItemByIdItem(TypeResources.Cards, 1));
        Assert.Equal(0, ultimate.level);
        // The crystal is still accepted for the same piece, so the ban concerns the card and not
        // third items in general.
        Assert.True(AccessoryCombine.CanUseThird(ultimate, crystal));
        Assert.False(AccessoryCombine.CanUseThird(ultimate, card));
    }

    [Fact]
    public void MaterialsThatDoNotFitTakeNeitherThePriceNorTheCardNorTheSacrifice()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 1);
        var wallet = fixture.Wallet;
        var main = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 3);
        var sacrifice = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 3);
        var card = wallet.Inventory.AddStack(TypeResources.Cards, 1, 1);
        // This stack takes up room in a bag made with one free slot. A failure at level 3 would
        // have to give back 6 of material 1 and 2 of material 3, and those no longer fit.
        wallet.Inventory.AddStack(TypeResources.Materials, 0, 1);
        var gold = wallet.GetResourceGold();

        var outcome = AccessoryCombine.Combine(wallet, new CombineRequest(main, sacrifice, card), CombineVariant.Newer, Lose);

        Assert.False(outcome.Done);
        Assert.Equal(gold, wallet.GetResourceGold());
        Assert.Equal(1, wallet.GetCountItemByIdItem(TypeResources.Cards, 1));
        Assert.NotNull(wallet.GetItemByIdOnInventory(TypeResources.Accessory, sacrifice.idOnInventory));
        // The log of spending is checked as well as the balance, so a charge that was later paid
        // back would also be noticed.
        Assert.Empty(fixture.Spent);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheTutorialsTwoFakesCombineFreeAndOnlyASuccessGrantsARealAccessory(bool success, int granted)
    {
        using var game = new InventoryGame();
        var wallet = new WalletFixture(freeSlots: 40).Wallet;
        var gold = wallet.GetResourceGold();
        var last = wallet.Inventory.CurrentIdOnInventory;
        // The fakes are never put in the wallet. Their ids start just after the last one in use,
        // so they cannot be taken for a piece that is held.
        var fakeMain = new ItemDistinc(TypeResources.Accessory, 4, last + 1, 0);
        var fakeSacrifice = new ItemDistinc(TypeResources.Accessory, 4, last + 2, 0);

        var outcome = AccessoryCombine.Combine(wallet, new CombineRequest(fakeMain, fakeSacrifice, MainFake: true, SacrificeFake: true, Free: true),
            CombineVariant.Newer, success ? Win : Lose);

        Assert.True(outcome.Done, outcome.Error);
        Assert.Equal(gold, wallet.GetResourceGold());
        var made = wallet.GetResourceAccessory();
        Assert.Equal(granted, made.Count);
        if (success)
        {
            // The granted piece is a new one at level 1, one above the fake's level 0.
            Assert.Equal((4, 1), (made[0].idItem, made[0].level));
        }
        // The fake main piece is dropped only on a success, the fake sacrifice in both cases.
        Assert.Equal(success, outcome.DropMainFake);
        Assert.True(outcome.DropSacrificeFake);
    }

    [Fact]
    public void ACombineCountsItsQuestAndEventMission()
    {
        using var game = new InventoryGame();
        var log = new RecordedQuestProgress();
        // The recorder has to be in place before Combine runs, because the steps are reported
        // during that call.
        QuestProgress.Current = log;
        var wallet = new WalletFixture(freeSlots: 40).Wallet;
        var main = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 0);
        var sacrifice = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 0);

        AccessoryCombine.Combine(wallet, new CombineRequest(main, sacrifice), CombineVariant.Newer, Win);

        // Single also fails on a second entry, so one combine may count only once in each log.
        Assert.Equal(new QuestTypeStep(QuestType.Combine, 0, 1), Assert.Single(log.QuestSteps));
        Assert.Equal(new QuestStep(EventMissionType.Combine, 0, 1), Assert.Single(log.Steps));
    }

    [Fact]
    public void AMainLevelWithoutAnUpgradeRowIsRefusedNamingTheTable()
    {
        using var game = new InventoryGame();
        var wallet = new WalletFixture(freeSlots: 40).Wallet;
        // Rarity 1 has no upgrade row for level 10, so there is no price to charge.
        var main = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 10);
        var sacrifice = wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, 0);

        var outcome = AccessoryCombine.Combine(wallet, new CombineRequest(main, sacrifice), CombineVariant.Newer, Win);

        Assert.Equal("Upgrades: no row for rarity 1 level 10", outcome.Error);
        // The sacrifice is still held, so the missing row was noticed before anything was taken.
        Assert.NotNull(wallet.GetItemByIdOnInventory(TypeResources.Accessory, sacrifice.idOnInventory));
    }
}
