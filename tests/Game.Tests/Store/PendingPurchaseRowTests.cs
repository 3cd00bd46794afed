/*
 * Checks that a product sold once is not paid for twice while the server's check of its first
 * payment is lost. The tests share one course: ready a StoreGame, open a screen or pick a row, set
 * device.Losing to lose requests, buy, wait for the store's warning, try to buy again, then let
 * requests through and wait for pendingPurchases to empty. Open hides the differences between
 * screens behind a Shown, Row and Pick do the same for kinds of table row, and EnterOlderMenu
 * brings up the older menu.
 */
using Engine.Scenes;
using Game.Data;
using Game.Foundation;
using Game.Services.Store;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Older.Select;
using Game.Ui.Select;
using Xunit;

namespace Game.Tests.Store;

/// <summary>
/// A product owned once bought, paid while the network loses the server's check: until the check is answered its
/// buy control says it waits and takes no second payment, from its own screen or any other; once granted the
/// screen shows it owned and the store charged once.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PendingPurchaseRowTests
{
    // The money buttons of things owned once bought, in each menu generation.
    public static TheoryData<string> Screens => new() { "newer hero choice", "newer hero choice, no hero yet", "older hero offer", "newer pet panel", "older pet shop", "older shop costume" };

    [Theory, MemberData(nameof(Screens))]
    public void ARowPaidForAndWaitingForTheServerIsNotSoldAgainAndShowsOwnedOnceGranted(string screen)
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var shown = Open(screen, device);
        // The button has to work and show the price at first, otherwise finding it disabled later
        // would prove nothing.
        Assert.True(shown.Button.IsEnabledInTree);
        Assert.Equal(shown.Price, shown.Label.Text);
        // Listening starts before the click, so the warning that marks the lost check cannot be
        // missed.
        using var warnings = new TestSupport.LogRecorder("store");
        device.Losing = LostAnswers.Requests;

        shown.Button.Click();
        device.Settle("the check lost", () => warnings.Messages.Any(m => m.Contains("did not answer", StringComparison.Ordinal)));
        game.RunFrames(2);

        Assert.False(shown.Button.IsEnabledInTree);
        Assert.Equal(Localize.GetLocalizedString(IAPPurchaseRoad.PendingLabelKey), shown.Label.Text);
        // Pressed again on this screen, and bought from another screen: neither pays again.
        shown.Button.Click();
        // Calls the purchase directly, past the disabled button, so the refusal has to come from
        // the purchase code as well.
        shown.BuyElsewhere();
        game.RunFrames(10);
        // One ledger entry is one payment taken, and one pending purchase is the same payment
        // still waiting; a second of either would mean the row was charged again.
        Assert.Single(device.Ledger());
        Assert.Single(StoreGame.Account.pendingPurchases);
        Assert.False(shown.Owns());

        device.Losing = LostAnswers.None;
        // Nothing is pressed here: once requests get through, the waiting purchase has to be
        // checked, granted and confirmed without a new buy.
        device.Settle("asked again, granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        game.RunFrames(30);

        Assert.True(shown.Owns());
        Assert.True(shown.ShownOwned());
        Assert.Empty(device.Ledger());
        Assert.Equal([shown.Product + "|confirmed"], device.ServerTransactions());
    }

    // The older menu's first-purchase popup closes on its buy; opened again while the purchase waits, its button is
    // dimmed and takes no second payment, and once granted it has no buy button.
    [Fact]
    public void TheOlderFirstPurchasePopupOpenedAgainWhileItsPurchaseWaitsTakesNoSecondPayment()
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var ui = EnterOlderMenu(device, Game.Ui.Older.Offers.OlderOfferScenes.ClearFirstPurchaseStage);
        var window = ui.Window<Game.Ui.Older.Offers.ControlUIFirstPurchase>(Game.Ui.Older.Registry.TypeWindowInMainMenu.FirstPurchase)!;
        using var warnings = new TestSupport.LogRecorder("store");
        device.Losing = LostAnswers.Requests;

        ui.controllerPanel.OpenPopupAndKeepParent(Game.Ui.Older.Registry.TypeWindowInMainMenu.FirstPurchase);
        game.RunFrames(40);
        window.buttonBuy.Click();
        device.Settle("the check lost", () => warnings.Messages.Any(m => m.Contains("did not answer", StringComparison.Ordinal)));
        ui.controllerPanel.OpenPopupAndKeepParent(Game.Ui.Older.Registry.TypeWindowInMainMenu.FirstPurchase);
        game.RunFrames(40);

        // The popup must be open with its button showing, because a closed or hidden one would
        // also have no usable button and the next check would pass for the wrong reason.
        Assert.True(window.IsOpened && window.buttonBuy.Visible);
        Assert.False(window.buttonBuy.IsEnabledInTree);
        window.buttonBuy.Click();
        // Buy is called as well, since a click on a disabled button may never reach it.
        window.Buy();
        game.RunFrames(10);
        Assert.Single(device.Ledger());

        device.Losing = LostAnswers.None;
        device.Settle("asked again, granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        ui.controllerPanel.OpenPopupAndKeepParent(Game.Ui.Older.Registry.TypeWindowInMainMenu.FirstPurchase);
        game.RunFrames(40);
        Assert.False(window.buttonBuy.Visible);
        Assert.Single(device.ServerTransactions());
    }

    // Every other kind owned once bought: while its purchase waits for the check, buying it again charges nothing.
    public static TheoryData<string> OnceOnlyKinds => new() { "costume", "pet", "starter pack", "first purchase", "VIP pack", "limited offer" };

    /// <summary>
    /// No screen is opened here: the store's buy is called directly for a row of the kind, so what
    /// is tested is the refusal behind the buttons.
    /// </summary>
    [Theory, MemberData(nameof(OnceOnlyKinds))]
    public void AnyRowSoldOnceTakesNoSecondPaymentWhileItsFirstWaits(string kind)
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var (sold, buy) = Row(kind);
        using var warnings = new TestSupport.LogRecorder("store");
        device.Losing = LostAnswers.Requests;

        buy();
        device.Settle("the check lost", () => warnings.Messages.Any(m => m.Contains("did not answer", StringComparison.Ordinal)));
        buy();
        game.RunFrames(10);

        Assert.Single(device.Ledger());
        Assert.Single(StoreGame.Account.pendingPurchases);
        // IsPending is asked with the same row object before and after the answer, and has to turn
        // from true to false once the check is done.
        Assert.True(StoreGame.Store.IsPending(sold));
        device.Losing = LostAnswers.None;
        device.Settle("asked again and answered", () => StoreGame.Account.pendingPurchases.Count == 0);
        Assert.False(StoreGame.Store.IsPending(sold));
        Assert.Single(device.ServerTransactions());
    }

    /// <summary>
    /// Loads the older main menu and returns its controls. The profile is ensured first, then the
    /// optional action runs, and only then does the scene load, so the menu comes up on the state
    /// the action left. The waits for server time and 40 frames let it settle before use.
    /// </summary>
    private static Game.Ui.Older.MainMenu.ControlUIMainMenu EnterOlderMenu(StoreGame device, Action? before = null)
    {
        Game.Ui.MainMenu.MenuProfile.Ensure();
        before?.Invoke();
        SceneLoader.LoadScene(Game.Ui.Older.MainMenu.OlderMainMenuScene.Name);
        device.Game!.RunFrames(2);
        device.Settle("the older menu's server time", () => UtilityGame.haveTimeServer);
        device.Game.RunFrames(40);
        return Game.Ui.Older.MainMenu.SceneMainMenu.controls!.controlsUI;
    }

    /// <summary>
    /// What a test needs from a screen. Price is text fixed when the screen is opened, while Owns
    /// and ShownOwned are functions, read anew at each call, so the same Shown serves before and
    /// after the grant.
    /// </summary>
    private sealed record Shown(Engine.Ui.Widgets.Button Button, Engine.Ui.Widgets.Label Label, string Price, string Product, Action BuyElsewhere, Func<bool> Owns, Func<bool> ShownOwned);

    private static Shown Open(string screen, StoreGame device)
    {
        var game = device.Game!;
        var hero = StoreGame.ObjectDataManagerRow(StoreGame.Gunner);
        switch (screen)
        {
            case "newer hero choice":
            case "newer hero choice, no hero yet":
                {
                    // With a hero in a slot the panel may go back; on a fresh profile it must stay open until a hero
                    // is created, and either way it shows the bought hero to create.
                    if (screen == "newer hero choice")
                    {
                        Game.Tests.Ui.Heroes.HeroChoiceGame.AddSlot(StoreGame.Manager.dataPlayerCreated!, 1, "Archer");
                    }
                    var panel = QKPanel.Get<QKPChooseCharacter>();
                    panel.Open();
                    game.RunFrames(60);
                    panel.groupHeroToggle.SelectToggle(StoreGame.Gunner);
                    game.RunFrames(60);
                    // The hero counts as shown owned when the create area has taken the place of
                    // the buy area on a panel that is still open.
                    return new(panel.View.BtnIAP, panel.View.BtnIAP.Label!, HeroStore.PriceText(hero), hero.keyIap, () => HeroStore.BuyIAP(hero),
                        () => StoreGame.Owns(StoreGame.Gunner), () => panel.View.Root.Visible && panel.View.CreateArea.Visible && !panel.View.BuyArea.Visible);
                }
            case "older hero offer":
                {
                    SceneLoader.LoadScene(SelectCharacterScenes.OfferName);
                    game.RunFrames(40);
                    var offer = ControlUIUnlockHero.Instance;
                    // The price, product and ownership below are the gunner's, so the offer has to
                    // be for that hero.
                    Assert.Equal(StoreGame.Gunner, offer.heroId);
                    // The offer closes once the hero it sells is granted.
                    return new(offer.View.BtnBuy, offer.View.TxtPrice, HeroStore.PriceText(hero), hero.keyIap, () => HeroStore.BuyIAP(hero),
                        () => StoreGame.Owns(StoreGame.Gunner), () => !offer.View.Root.Visible);
                }
            default:
                {
                    var panel = QKPanel.Get<Game.Ui.Pets.QKPDrone>();
                    panel.Open();
                    game.RunFrames(60);
                    // Finds the first pet sold for money, passing over entries without data;
                    // OnSelectDrone is given this list position, not the pet's id.
                    var index = panel.droneList.ToList().FindIndex(d => d.data is { } p && Game.Ui.Pets.PetLooks.IsIAP(p.IdStore));
                    panel.OnSelectDrone(index);
                    game.RunFrames(2);
                    var pet = panel.currentPetData!;
                    var owns = () => StoreGame.Manager.dataPlayerCreated!.ownedPetSupport.Contains(pet.id);
                    return new(panel.View.BtnBuy, panel.View.BtnBuy.Label!, Game.Ui.Heroes.ShownText.Of(panel.TxtBuy), pet.IdStore, () => StoreGame.Store.BuyIAP(pet),
                        owns, () => !panel.View.BtnBuy.Visible && panel.View.BtnJoin.Visible);
                }
        }
    }

    /// <summary>
    /// Turns a kind's name into a row and a buy action with the row's type hidden, so one test can
    /// cover kinds whose rows have different types. An unknown name throws.
    /// </summary>
    private static (object Row, Action Buy) Row(string kind)
    {
        var store = StoreGame.Store;
        var tables = store.Tables;
        return kind switch
        {
            "costume" => Pick<SkinData>(IAPKinds.Skin, tables, store.BuyIAP),
            "pet" => Pick<PetSupportData>(IAPKinds.Pet, tables, store.BuyIAP),
            "starter pack" => Pick<StarterPackageData>(IAPKinds.Starter, tables, store.BuyIAP),
            "first purchase" => Pick<FirstPurchaseData>(IAPKinds.FirstPurchase, tables, store.BuyIAP),
            "VIP pack" => Pick<PremiumPackageData>(IAPKinds.Premium, tables, store.BuyIAP),
            "limited offer" => Pick<LimitedOfferData>(IAPKinds.LimitedOffer, tables, store.BuyIAP),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }

    private static (object Row, Action Buy) Pick<TRow>(IAPKind kind, StoreTables tables, Action<TRow> buy)
        where TRow : class
    {
        // Takes the first row whose product the store client knows and offers for sale. First
        // throws if there is none, so a test cannot go on without a row.
        var row = (TRow)kind.Registered(tables).First(r => StoreGame.Store.Client!.WithId(r.Id) is { AvailableToPurchase: true }).Row;
        // The action closes over the row picked here, so calling it twice tries to buy the same
        // product twice.
        return (row, () => buy(row));
    }
}
