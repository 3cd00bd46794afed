/*
 * Checks how accessory fragments become accessories, from the bare draw up to the button in the
 * information panel. Draw is tested alone with a given roll. CraftRandom takes its request and its
 * roll as delegates, so these tests answer the request at once or just count it, and read the
 * result from the callback. CraftSingle has neither and returns its outcome directly. The last
 * test goes through the real panel, with the game server up and then stopped. InventoryGame comes
 * first in the tests that read ObjectDataManager.Instance.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Tests.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>
/// Rarity fragments on the shipped tables: rarity 0's first three accessories (0, 1, 2) share the draw 50/30/20,
/// so their running rates are 50, 80 and 100.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FragmentCraftTests
{
    /// <summary>
    /// The cases sit on both sides of each running rate. Roll 49 is below 50 and gives accessory 0;
    /// roll 50 is not below 50, so the search goes on to 80 and gives accessory 1. In the same way
    /// 80 passes on to the rate of 100 and gives accessory 2.
    /// </summary>
    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(99, 2)]
    public void TheRollPicksTheFirstAccessoryWhoseRunningRatePassesIt(int roll, int drawn)
    {
        using var game = new InventoryGame();
        var list = ObjectDataManager.Instance!.accessoriesData!.listAccessoriesData;
        // Checks the table before the draw: if the shipped rates change, this line fails first and
        // shows that the roll cases need new numbers.
        Assert.Equal([50f, 80f, 100f], list.Where(a => a.rarity == 0).Select(a => a.fragmentRate));

        Assert.Equal(drawn, FragmentCraft.Draw(list, 0, roll));
    }

    [Fact]
    public void ARarityWithoutAccessoriesDrawsNothing()
    {
        // The one row has rarity 2 and a rate that a roll of 0 would satisfy, so null can come
        // only from asking for rarity 3.
        Assert.Null(FragmentCraft.Draw([new AccessoryData { id = 1, rarity = 2, fragmentRate = 100f }], 3, 0));
    }

    [Fact]
    public void AFullBagSendsNoRequestAndTakesNothing()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 1);
        // Takes the single free slot, leaving no room for a crafted accessory. The 30 fragments
        // are more than a craft needs, so the count cannot be the cause of the refusal.
        fixture.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 0, 0);
        var stack = fixture.Wallet.Inventory.AddStack(TypeResources.FragmentRarityAccessory, 0, 30);
        var asked = 0;
        FragmentOutcome? outcome = null;

        // The request delegate counts calls and never runs its continuation, so an outcome can
        // arrive only if the bag is checked before the request is made.
        FragmentCraft.CraftRandom(fixture.Wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, stack, 0, countFromCopy: false, _ => asked++, () => 0, o => outcome = o);

        Assert.Equal(0, asked);
        Assert.Equal(FragmentResult.FullInventory, outcome!.Result);
        Assert.Equal(30, stack.count);
    }

    /// <summary>
    /// Ten fragments are needed here: 9 falls one short and 10 is just enough.
    /// </summary>
    [Theory]
    [InlineData(9, FragmentResult.NotEnough)]
    [InlineData(10, FragmentResult.Crafted)]
    public void ExactlyTheNeededCountCraftsAtLevelZero(int held, FragmentResult result)
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var stack = fixture.Wallet.Inventory.AddStack(TypeResources.FragmentRarityAccessory, 0, held);
        FragmentOutcome? outcome = null;

        // The request is answered inside the call, so the outcome is set when CraftRandom returns.
        // Roll 80 is not below the running rate of 80 and draws accessory 2.
        FragmentCraft.CraftRandom(fixture.Wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, stack, 0, countFromCopy: false, done => done("20261229013000"), () => 80, o => outcome = o);

        Assert.Equal(result, outcome!.Result);
        // A craft uses up all 10 fragments; a refusal leaves the 9 as they were.
        Assert.Equal(result == FragmentResult.Crafted ? 0 : held, fixture.Wallet.GetCountItemByIdItem(TypeResources.FragmentRarityAccessory, 0));
        Assert.Equal(result == FragmentResult.Crafted ? [(2, 0)] : Array.Empty<(int, int)>(),
            fixture.Wallet.GetResourceAccessory().Select(a => (a.idItem, a.level)).ToArray());
    }

    [Theory]
    [InlineData(10, FragmentResult.Crafted, 0)]
    [InlineData(9, FragmentResult.NotEnough, 9)] // lowered by an earlier try: the wallet's 30 do not count
    public void TheShownCopysCountDecidesAndIsLoweredByTheNeed(int shown, FragmentResult result, int shownAfter)
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var stored = fixture.Wallet.Inventory.AddStack(TypeResources.FragmentRarityAccessory, 0, 30);
        // A separate object with the stored stack's inventory id but its own count, so the two
        // counts can differ: 10 or 9 shown against 30 stored.
        var copy = new ItemAccessories(TypeResources.FragmentRarityAccessory, 0, stored.idOnInventory, shown, 0);
        FragmentOutcome? outcome = null;

        FragmentCraft.CraftRandom(fixture.Wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, copy, 1, countFromCopy: true, done => done("20261229013000"), () => 80, o => outcome = o);

        Assert.Equal(result, outcome!.Result);
        Assert.Equal(shownAfter, copy.count);
        // A craft lowers both counts by 10: the copy goes from 10 to 0 and the wallet from 30 to
        // 20. A refusal changes neither.
        Assert.Equal(result == FragmentResult.Crafted ? 20 : 30, fixture.Wallet.GetCountItemByIdItem(TypeResources.FragmentRarityAccessory, 0));
        Assert.Equal(result == FragmentResult.Crafted ? [(2, 1)] : Array.Empty<(int, int)>(),
            fixture.Wallet.GetResourceAccessory().Select(a => (a.idItem, a.level)).ToArray());
    }

    [Fact]
    public void OneAccessorysFragmentsMakeThatAccessory()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var row = ObjectDataManager.Instance!.accessoriesData!.listFragmentAccessoryData[0];
        // Holds exactly what the row asks for, read from the table so that the test follows a
        // change in the data.
        var stack = fixture.Wallet.Inventory.AddStack(TypeResources.FragmentAccessory, row.idAccessory, row.fragmentNeed);

        var outcome = FragmentCraft.CraftSingle(fixture.Wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, stack, 1);

        Assert.Equal(FragmentResult.Crafted, outcome.Result);
        var made = Assert.Single(fixture.Wallet.GetResourceAccessory());
        Assert.Equal((row.idAccessory, 1), (made.idItem, made.level));
        // A stack that is used up leaves the list; no entry with a count of 0 stays behind.
        Assert.Empty(fixture.Wallet.Inventory.fragmentAccessory);
    }

    [Fact]
    public void AFragmentWithoutItsRowIsRefusedNamingTheTable()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var stack = fixture.Wallet.Inventory.AddStack(TypeResources.FragmentAccessory, 999, 50);

        var outcome = FragmentCraft.CraftSingle(fixture.Wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, stack, 1);

        Assert.Equal("FragmentAccessory: no row for fragment 999", outcome.Error);
        // The refusal comes before anything is taken.
        Assert.Equal(50, stack.count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInformationPanelAsksTheGameServerFirstAndWithoutAnAnswerSpendsNothing(bool serverUp)
    {
        using var game = new InventoryGame();
        if (!serverUp)
        {
            game.StopServer();
        }
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        grid.SelectTab(InventoryCategory.Consumable);
        // Picks the first rarity fragment in the grid, while the counts below are for rarity 2, so
        // the scene must list that one first.
        var index = grid._data.FindIndex(e => e.type == TypeResources.FragmentRarityAccessory);
        var held = InventoryGame.Wallet.GetCountItemByIdItem(TypeResources.FragmentRarityAccessory, 2);
        var accessories = InventoryGame.Wallet.GetResourceAccessory().Count;
        grid.OnItemClick(index);
        game.Settle();

        QKPanel.Get<QKPItemViewInfomation>().View.Use.Click();
        game.Settle();

        var need = AccessoriesHelper.GetFragmentRarityData(2).fragmentNeed;
        // With the server up, the fragments drop by the table's need and one accessory is added.
        // Without it both counts stay, so nothing may be spent before the answer.
        Assert.Equal(serverUp ? held - need : held, InventoryGame.Wallet.GetCountItemByIdItem(TypeResources.FragmentRarityAccessory, 2));
        Assert.Equal(accessories + (serverUp ? 1 : 0), InventoryGame.Wallet.GetResourceAccessory().Count);
        var popup = InventoryGame.ShownPopup();
        // A popup is shown in both cases, and its text is what tells success from a missing
        // connection.
        Assert.Equal(Localize.GetLocalizedString(serverUp ? "congratulation_you_have_received" : "internet_required"), popup.txtMessage.Text);
    }
}
