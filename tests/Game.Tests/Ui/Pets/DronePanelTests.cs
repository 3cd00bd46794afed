/*
 * Drives the pet panel through the upgrade game: the profile is filled, the panel is opened by the
 * router, and cards and buttons are clicked as a player would. Results are read both from the
 * panel (card order, selected pet, visible buttons) and from the profile, wallet and event
 * dispatcher. OpenByRouter must set the owned and worn pets before it opens the panel, because the
 * order, the selection and the scroll offset come from them. Settle lets the game finish its
 * reaction before the asserts.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Upgrade;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Pets;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Pets;

// The shipped pets in design order: 1 Sparky (300 soul, no store id), 2 Mossy, 3 Blaze, 4 Aurora (store pets).
[Collection(SceneCollection.Name)]
public sealed class DronePanelTests
{
    /// <summary>
    /// Replaces the owned list rather than adding to it, so a test states the whole list each time.
    /// The order of the ids matters, as it is the order in which the pets were obtained. An
    /// equipped id of 0 means no pet is worn.
    /// </summary>
    private static QKPDrone OpenByRouter(UpgradeGame game, int[] owned, int equipped)
    {
        var profile = UpgradeGame.Manager.dataPlayerCreated!;
        profile.ownedPetSupport.Clear();
        profile.ownedPetSupport.AddRange(owned);
        UpgradeGame.Hero.activePetSupportId = equipped;
        QKGotoFeature.Goto(MainFeature.Drone);
        game.Settle();
        var panel = QKPanel.Get<QKPDrone>();
        Assert.True(UpgradeGame.IsShown(panel));
        return panel;
    }

    // The pet ids of the cards from the top of the list, the coming-soon card left out.
    private static string CardOrder(QKPDrone panel) =>
        string.Join(" ", panel.View.List.Content.Children.Select(c => panel.droneList.FirstOrDefault(d => d.View.Root == c)?.data?.id).OfType<int>());

    /// <summary>
    /// Names the visible buttons in the fixed order join, buy, info, remove, so one string also
    /// proves that the others are hidden.
    /// </summary>
    private static string Buttons(QKPDrone panel) =>
        string.Join(" ", new[] { panel.View.BtnJoin, panel.View.BtnBuy, panel.View.BtnInfo, panel.View.BtnRemove }.Where(b => b.Visible).Select(b => b.Name));

    /// <summary>
    /// Owned pets come first in the order obtained, then the rest in design order: owning 3 then 2
    /// gives 3 2 1 4. The scrolled number is the count of cards above the selected one, so wearing
    /// 2 there gives 1. With none worn the first card is selected and nothing is scrolled.
    /// </summary>
    public static TheoryData<string, int[], int, string, int, int, string> Lists => new()
    {
        // why, owned, equipped, card order, selected pet, scrolled cards, buttons
        { "nothing owned", [], 0, "1 2 3 4", 1, 0, "BtnBuy" },
        { "owned 3 then 2, 2 worn", [3, 2], 2, "3 2 1 4", 2, 1, "BtnRemove" },
        { "owned, none worn", [4], 0, "4 1 2 3", 4, 0, "BtnJoin" },
    };

    [Theory, MemberData(nameof(Lists))]
    public void OwnedCardsComeFirstInTheOrderObtainedAndTheWornPetIsSelected(string why, int[] owned, int equipped, string order, int selected, int scrolled, string buttons)
    {
        using var game = new UpgradeGame();
        var panel = OpenByRouter(game, owned, equipped);

        Assert.True(order == CardOrder(panel), why + ": " + CardOrder(panel));
        Assert.Equal(selected, panel.currentPetData?.id);
        // The list cannot scroll past its end, so the expected offset is capped at MaxOffset.
        Assert.Equal(Math.Min(panel.sizeElement * scrolled, panel.View.List.MaxOffset.Y), panel.View.List.Offset.Y, precision: 2);
        // Without this, a list with no room to scroll would pass the check above at offset zero,
        // as the cap would then be zero too.
        Assert.Equal(scrolled > 0, panel.View.List.Offset.Y > 0f);
        Assert.Equal(buttons, Buttons(panel));
        foreach (var card in panel.droneList)
        {
            Assert.Equal(!owned.Contains(card.data!.id), card.View.Lock.Visible);
        }
    }

    [Fact]
    public void SelectingACardShowsItWithoutTellingOfANewPet()
    {
        using var game = new UpgradeGame();
        var posted = 0;
        // The listener is added before the panel opens, so an event posted by the opening itself
        // would be counted as well.
        using var listener = Game.Foundation.EventDispatcher.Instance.RegisterListener(EventID.OwnPetSupport, (_, _) => posted++);
        var panel = OpenByRouter(game, [], 0);

        panel.View.Cards[2].View.Root.PlayerClick();
        game.Settle();

        Assert.Equal(3, panel.currentPetData?.id);
        Assert.Equal(0, posted);
        Assert.Equal("BtnBuy", Buttons(panel));
        // The colour tag is the one GetTierColor gives for tier 3.
        Assert.Equal(PetLooks.Shown("<#FF6400FF>" + "Blaze"), panel.View.TxtName.Text);
        Assert.True(panel.View.TxtVip.Visible);
        // Each visible line that has text becomes "+", so the test asks for exactly two filled
        // lines without fixing their wording.
        Assert.Equal(["+", "+"], panel.View.PropertyLines.Where(l => l.Visible).Select(l => l.Text.Length > 0 ? "+" : ""));
    }

    [Fact]
    public void AGrantedPetIsNewOnItsCardUntilTheCardIsLookedAtAndAGrantOfAnOwnedPetMarksNothing()
    {
        using var game = new UpgradeGame();
        var profile = UpgradeGame.Manager.dataPlayerCreated!;
        profile.ownedPetSupport.Clear();
        profile.ownedPetSupport.Add(3);
        var posted = 0;
        using var listener = Game.Foundation.EventDispatcher.Instance.RegisterListener(EventID.OwnPetSupport, (_, _) => posted++);

        Assert.True(UpgradeGame.Wallet.AddResource(TypeResources.PetSupport, 2, 1, "test", "2").Success);
        Assert.True(Game.Ui.Framework.Badges.BadgeChecks.NewPet(Game.App.GameManager.Current));
        // This writes the same owned list, 3 then 2, that the grant left behind. The mark on pet 2
        // must outlive the rewrite.
        var panel = OpenByRouter(game, [3, 2], 0);
        DroneItem Card(int pet) => panel.droneList.Single(d => d.data?.id == pet);
        // No pet is worn, so the first card, pet 3, is selected. Pet 2 has not been looked at yet
        // and keeps its mark, while pet 3 was put straight into the list and has none.
        Assert.Equal((3, true, false), (panel.currentPetData?.id, Card(2).View.Noti.Visible, Card(3).View.Noti.Visible));

        Card(2).View.Root.PlayerClick();
        game.Settle();
        Assert.False(Card(2).View.Noti.Visible);
        Assert.False(Game.Ui.Framework.Badges.BadgeChecks.NewPet(Game.App.GameManager.Current));

        // Owned already: nothing is marked, nothing told again.
        UpgradeGame.Wallet.AddResource(TypeResources.PetSupport, 2, 1, "test", "2");
        // Both roads are tried with the owned pet, the wallet above and the ownership call here,
        // and neither may mark it or post again.
        UpgradeGame.Manager.Ownership.SetPetSupportOwned(2);
        Assert.False(Game.Ui.Framework.Badges.BadgeChecks.NewPet(Game.App.GameManager.Current));
        // The single post comes from the first grant of pet 2; opening the panel and looking at
        // the card add none.
        Assert.Equal(1, posted);

        // Bought through the ownership road, the same.
        UpgradeGame.Manager.Ownership.SetPetSupportOwned(4);
        Assert.True(Game.Ui.Framework.Badges.BadgeChecks.NewPet(Game.App.GameManager.Current));
    }

    [Fact]
    public void JoinWearsThePetAndRemoveTakesItOff()
    {
        using var game = new UpgradeGame();
        var panel = OpenByRouter(game, [2], 0);
        var changes = 0;
        // Registered after the panel is open, so the two changes counted below are one for putting
        // the pet on and one for taking it off.
        using var listener = Game.Foundation.EventDispatcher.Instance.RegisterListener(EventID.ChangeAccessoryEquipped, (_, _) => changes++);

        panel.View.BtnJoin.Click();
        Assert.Equal(2, UpgradeGame.Hero.activePetSupportId);
        Assert.Equal("BtnRemove", Buttons(panel));

        panel.View.BtnRemove.Click();
        Assert.Equal(0, UpgradeGame.Hero.activePetSupportId);
        Assert.Equal("BtnJoin", Buttons(panel));
        Assert.Equal(2, changes);
    }

    [Fact]
    public void APetWithASoulCostIsPaidGrantedAndSelected()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 350);
        var panel = OpenByRouter(game, [3], 0);
        // The Cards array stays in design order: index 0 is pet 1 even though the owned pet 3
        // heads the list on screen.
        panel.View.Cards[0].View.Root.PlayerClick();
        Assert.Equal(1, panel.currentPetData?.id);

        panel.View.BtnBuy.Click();
        game.Settle();

        // The new pet goes to the end of the owned list, which is why the cards then read 3 1 2 4.
        Assert.Equal([3, 1], UpgradeGame.Manager.dataPlayerCreated!.ownedPetSupport);
        // 350 soul less the cost of 300 leaves 50.
        Assert.Equal(50, UpgradeGame.Wallet.GetResourceSoul());
        Assert.Equal(["1 300 pet_supportshop 1"], game.Spends());
        Assert.Equal(1, panel.currentPetData?.id);
        Assert.Equal("BtnJoin", Buttons(panel));
        Assert.Equal("3 1 2 4", CardOrder(panel));
    }

    [Fact]
    public void APetShortOfItsCostOpensTheSoulOfferAndGrantsNothing()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 100);
        var panel = OpenByRouter(game, [], 0);

        // With nothing owned pet 1 is already selected, and 100 soul does not cover its 300. The
        // offer must open with no spend recorded.
        panel.View.BtnBuy.Click();
        game.Settle();

        Assert.Empty(UpgradeGame.Manager.dataPlayerCreated!.ownedPetSupport);
        Assert.True(UpgradeGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        Assert.Empty(game.Spends());
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so they give true halves: 12.5 goes down to 12 and 37.5
    /// up to 38, the even neighbour each time. The second row shows that ordinary values come out
    /// as 5 and 10.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.375f, "Soul +12% and gold +38% at the end of every battle")]
    [InlineData(0.05f, 0.1f, "Soul +5% and gold +10% at the end of every battle")]
    public void TheEffectRoundsHalvesToTheEvenNeighbour(float soul, float gold, string text)
    {
        using var game = new UpgradeGame();
        var pet = new PetSupportData { describe = "pet_support_bonus~x", bonusSoulEndGame = soul, bonusGoldEndGame = gold };

        Assert.Equal(text, PetLooks.Effect(pet));
    }

    /// <summary>
    /// 0 and 4 lie just outside the tiers 1 to 3 on either side and fall back to white.
    /// </summary>
    [Theory]
    [InlineData(1, "<#2984B7>")]
    [InlineData(2, "<#A042BE>")]
    [InlineData(3, "<#FF6400FF>")]
    [InlineData(0, "<#ffffff>")]
    [InlineData(4, "<#ffffff>")]
    public void EachTierHasItsColourAndAnyOtherIsWhite(int rarity, string tag) => Assert.Equal(tag, QKPDrone.GetTierColor(rarity));

    [Fact]
    public void APetWithoutCostOrStoreIdShowsOnlyItsInfo()
    {
        using var game = new UpgradeGame();
        var panel = OpenByRouter(game, [], 0);
        // The pet's data is changed in place, so the finally block puts both store ids back for
        // whatever reads the same object later.
        var pet = panel.droneList[1].data!;
        var (android, ios) = (pet.androidIdStore, pet.iosIdStore);
        pet.androidIdStore = "";
        pet.iosIdStore = "";
        try
        {
            // The ids were blanked after the panel opened with pet 1 selected; clicking the second
            // card makes the panel choose its buttons from the changed data.
            panel.View.Cards[1].View.Root.PlayerClick();
            Assert.Equal("BtnInfo", Buttons(panel));
            panel.View.BtnInfo.Click();
            game.Settle();
            Assert.Equal(Localize.GetLocalizedString(pet.MoreInfo), Assert.Single(UpgradeGame.ShownPopups()).txtMessage.Text);
        }
        finally
        {
            (pet.androidIdStore, pet.iosIdStore) = (android, ios);
        }
    }
}
