/*
 * Exercises the older pet detail window: stepping through a list, the buttons it offers for each
 * kind of opening, wearing a pet, buying one for soul, and opening it from a reward. Open asks the
 * registry for the window and then calls Show with the pets, a start index and the kind that
 * decides the buttons. The helpers turn what is visible into a string or a number for the asserts.
 * Purchases and the worn pet are checked on the game manager's data, not on the window.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Pets;
using Game.Ui.Older.Registry;
using Xunit;

namespace Game.Tests.Ui.Pets;

// The shipped pets: 1 Sparky (300 soul), 2 Mossy, 3 Blaze, 4 Aurora (store prices).
[Collection(SceneCollection.Name)]
public sealed class PetSupportDetailTests
{
    /// <summary>
    /// The window has to be opened through the registry before its controller is fetched and shown;
    /// Settle then lets the display catch up. The index counts from 0, so index 1 of the shipped
    /// list is pet 2.
    /// </summary>
    private static ControlPetSupportDetail Open(OlderGame game, List<PetSupportData> pets, int index, DetailPetType kind)
    {
        game.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupportDetail);
        var window = (ControlPetSupportDetail)game.Registry.GetControllerUI(TypeWindowInMainMenu.PetSupportDetail)!;
        window.Show(pets, index, kind);
        game.Settle();
        return window;
    }

    /// <summary>
    /// The list is a new one on each call, but the pet objects in it are the shared ones.
    /// </summary>
    private static List<PetSupportData> Shipped() => [.. ObjectDataManager.Instance!.listPetSupportData];

    private static string Shown(ControlPetSupportDetail window) => string.Join(" ", window.Buttons.Where(b => b.Visible).Select(b => b.Name));

    /// <summary>
    /// Gives the position, counted from 1, of the one visible figure, which for the shipped pets
    /// matches the pet id. Single throws when no figure or more than one is visible, so that rule
    /// is checked on each call.
    /// </summary>
    private static int ShownFigure(ControlPetSupportDetail window) =>
        window.petContainer.Children.Select((c, i) => (c, i)).Single(p => p.c.Visible).i + 1;

    [Fact]
    public void TheArrowsStepRoundTheListAndHideForASinglePet()
    {
        using var game = new OlderGame();
        var window = Open(game, [.. Shipped().Take(3)], 0, DetailPetType.Nothing);
        Assert.True(window.btnChangePet.Visible);

        // Going back from index 0 wraps to the last of three, index 2 and figure 3; the next step
        // forward wraps to index 0 and figure 1.
        window.ShowPrevPet();
        Assert.Equal((2, 3), (window.curIdx, ShownFigure(window)));
        window.ShowNextPet();
        Assert.Equal((0, 1), (window.curIdx, ShownFigure(window)));

        window.Show([Shipped()[1]], 0, DetailPetType.Nothing);
        Assert.False(window.btnChangePet.Visible);
        Assert.Equal("", Shown(window));
    }

    [Fact]
    public void AShopPetShowsEachWayItIsSoldAndOneSoldNowhereOnlyItsInfo()
    {
        using var game = new OlderGame();
        // This pet has both a store price and a soul cost and so shows two buy buttons. The next
        // has neither and shows only its info, and the shipped pet 1 has only a soul cost.
        var both = new PetSupportData { id = 2, petSupportName = "Both", price = 1.99f, cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50) };
        var none = new PetSupportData { id = 3, petSupportName = "None", describe = "pet_support_bonus~recv_in_event" };
        var window = Open(game, [both, none, Shipped()[0]], 0, DetailPetType.ShowBuy);

        Assert.Equal("BuyByIAP BuyByResources", Shown(window));
        Assert.Equal("$1.99", window.txtBuyByIAP.Text);
        window.ShowNextPet();
        Assert.Equal("Info", Shown(window));
        window.ShowNextPet();
        Assert.Equal("BuyByResources", Shown(window));
    }

    [Fact]
    public void EquipWearsThePetAndAgainTakesItOff()
    {
        using var game = new OlderGame();
        var manager = GameManager.Current;
        // A negative index means that the profile has no such hero yet. It is created only then,
        // and the index is looked up again below because selecting needs the slot's index.
        if (manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated.IndexOfHero(0));
        var window = Open(game, Shipped(), 1, DetailPetType.ShowEquip);
        Assert.Equal("Equip", Shown(window));

        window.Buttons.Single(b => b.Name == "Equip").Click();
        Assert.Equal(2, manager.currentDataPlayer!.activePetSupportId);
        Assert.Equal("UnEquip", Shown(window));

        window.Buttons.Single(b => b.Name == "UnEquip").Click();
        // An active id of 0 means that no pet is worn.
        Assert.Equal(0, manager.currentDataPlayer.activePetSupportId);
    }

    [Fact]
    public void BuyingForSoulAsksThenOwnsTheShortOfSoulAreOfferedTheShop()
    {
        using var game = new OlderGame();
        var wallet = GameManager.Current.Wallet;
        // The balance is emptied first so that the sums are exact: 100 is short of the cost of
        // 300, 250 more makes 350, and the purchase leaves 50. The check skips the call when there
        // is nothing to take.
        if (wallet.GetResourceSoul() > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "0");
        }
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 100, "test", "0");
        var window = Open(game, Shipped(), 0, DetailPetType.ShowBuy);

        window.BuyByResource();
        // Short of soul: the shop rows that cover the rest, not the purchase question.
        var buy = OlderGame.Popups.popupBuyItem!;
        Assert.True(buy.IsOpen);
        // The notification is where the purchase question appears, so it must stay closed while
        // the soul falls short.
        Assert.False(OlderGame.Popups.IsNotificationOpening);
        buy.Close();
        game.Settle();
        Assert.DoesNotContain(1, GameManager.Current.dataPlayerCreated!.ownedPetSupport);

        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 250, "test", "0");
        window.BuyByResource();
        // BuyByResource only asks this time; the pet is paid for and owned once the question is
        // answered with yes.
        OlderGame.Popups.controlNotification!.ClickYes!();
        game.Settle();
        Assert.Contains(1, GameManager.Current.dataPlayerCreated!.ownedPetSupport);
        Assert.Equal(50, wallet.GetResourceSoul());
    }

    [Fact]
    public void APetRewardOpensItAloneWithNoButtons()
    {
        using var game = new OlderGame();

        // The item names pet 3 with an amount of 1. The reward road builds the list itself, so the
        // test never calls Show.
        RewardDetails.Open(TypeWindowInMainMenu.PetSupportDetail, new Item(TypeResources.PetSupport, 3, 1), closeParent: false);
        game.Settle();

        var window = (ControlPetSupportDetail)game.Registry.GetControllerUI(TypeWindowInMainMenu.PetSupportDetail)!;
        Assert.Equal(TypeWindowInMainMenu.PetSupportDetail, game.Registry.currentWindow);
        // Figure 3, no buttons and no arrows: the window was given that one pet alone.
        Assert.Equal((3, "", false), (ShownFigure(window), Shown(window), window.btnChangePet.Visible));
    }
}
