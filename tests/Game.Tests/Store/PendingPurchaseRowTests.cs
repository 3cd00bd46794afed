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
    // The hero choice of each menu generation.
    public static TheoryData<string> HeroScreens => new() { "newer hero choice", "older hero offer" };

    [Theory, MemberData(nameof(HeroScreens))]
    public void AHeroPaidForAndWaitingForTheServerIsNotSoldAgainAndShowsOwnedOnceGranted(string screen)
    {
        using var device = new StoreGame();
        var game = device.Run();
        device.Settle("the store ready");
        var row = StoreGame.ObjectDataManagerRow(StoreGame.Gunner);
        var (button, price, owned) = Open(screen, game);
        Assert.True(button.IsEnabledInTree);
        Assert.Equal(HeroStore.PriceText(row), price.Text);
        using var warnings = new TestSupport.LogRecorder("store");
        device.Losing = LostAnswers.Requests;

        button.Click();
        device.Settle("the check lost", () => warnings.Messages.Any(m => m.Contains("did not answer", StringComparison.Ordinal)));
        game.RunFrames(2);

        Assert.False(button.IsEnabledInTree);
        Assert.Equal(Localize.GetLocalizedString(IAPPurchaseRoad.PendingLabelKey), price.Text);
        // Pressed again on this screen, and bought from another screen's button: neither pays again.
        button.Click();
        HeroStore.BuyIAP(row);
        game.RunFrames(10);
        Assert.Single(device.Ledger());
        Assert.Single(StoreGame.Account.pendingPurchases);
        Assert.False(StoreGame.Owns(StoreGame.Gunner));

        device.Losing = LostAnswers.None;
        device.Settle("asked again, granted and confirmed", () => StoreGame.Account.pendingPurchases.Count == 0);
        game.RunFrames(30);

        Assert.True(StoreGame.Owns(StoreGame.Gunner));
        Assert.True(owned());
        Assert.False(HeroStore.IsPending(row));
        Assert.Equal(300, StoreGame.Vip);
        Assert.Empty(device.Ledger());
        Assert.Equal([StoreGame.ObjectDataManagerRow(StoreGame.Gunner).keyIap + "|confirmed"], device.ServerTransactions());
    }

    // Every other kind owned once bought: while its purchase waits for the check, buying it again charges nothing.
    public static TheoryData<string> OnceOnlyKinds => new() { "costume", "pet", "starter pack", "first purchase", "VIP pack", "limited offer" };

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
        Assert.True(StoreGame.Store.IsPending(sold));
        device.Losing = LostAnswers.None;
        device.Settle("asked again and answered", () => StoreGame.Account.pendingPurchases.Count == 0);
        Assert.False(StoreGame.Store.IsPending(sold));
        Assert.Single(device.ServerTransactions());
    }

    private static (Engine.Ui.Widgets.Button Button, Engine.Ui.Widgets.Label Price, Func<bool> Owned) Open(string screen, TestSupport.HeadlessGame game)
    {
        if (screen == "newer hero choice")
        {
            // A slot holds a hero, so the panel may go back and shows the bought hero to create.
            Game.Tests.Ui.Heroes.HeroChoiceGame.AddSlot(StoreGame.Manager.dataPlayerCreated!, 1, "Archer");
            var panel = QKPanel.Get<QKPChooseCharacter>();
            panel.Open();
            game.RunFrames(60);
            panel.groupHeroToggle.SelectToggle(StoreGame.Gunner);
            game.RunFrames(60);
            return (panel.View.BtnIAP, panel.View.BtnIAP.Label!, () => panel.View.CreateArea.Visible && !panel.View.BuyArea.Visible);
        }
        SceneLoader.LoadScene(SelectCharacterScenes.OfferName);
        game.RunFrames(40);
        var offer = ControlUIUnlockHero.Instance;
        Assert.Equal(StoreGame.Gunner, offer.heroId);
        // The offer closes once the hero it sells is granted.
        return (offer.View.BtnBuy, offer.View.TxtPrice, () => !offer.View.Root.Visible);
    }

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
        var row = (TRow)kind.Registered(tables).First(r => StoreGame.Store.Client!.WithId(r.Id) is { AvailableToPurchase: true }).Row;
        return (row, () => buy(row));
    }
}
