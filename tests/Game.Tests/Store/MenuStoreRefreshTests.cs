using Game.Data;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Tests.App;
using Xunit;

namespace Game.Tests.Store;

/// <summary>The timed packs' products as the store knows them while the player goes between scenes.</summary>
[Collection(SceneCollection.Name)]
public sealed class MenuStoreRefreshTests
{
    // A pack row sold under a product id the store did not hear of at start-up, as a later delivery of the packs has it.
    private static string Redeliver(int index, string productId)
    {
        var exchange = ObjectDataManager.Instance!.remoteData!.QKPacks.SelectMany(static p => p.listExchange).ElementAt(index);
        exchange.idAndroid = productId;
        exchange.idIOS = productId;
        return productId;
    }

    [Fact]
    public void EveryArrivalInTheMenuRegistersThePacksAsTheyStandAndNoOtherSceneDoes()
    {
        using var start = new LoadingMenuGame();
        start.RunToPrompt();
        var store = IAPManager.Instance;
        start.Game.RunUntil(() => store.IsInitialized, 60, "the store ready");
        var first = Redeliver(0, "offer.bundle.later");
        Assert.Null(store.Client!.WithId(first));

        start.TapScreen();
        start.RunUntilScene(nameof(NameScene.QKMainMenu));
        start.Game.RunFrames(2);

        var product = store.Client.WithId(first);
        Assert.NotNull(product);
        Assert.True(product.AvailableToPurchase);
        Assert.True(store.GetPriceById(first) > 0m);
        Assert.Equal(product.LocalizedPriceString, store.GetPriceStringById(first));

        // Into the hero chooser: the store is not asked again.
        var second = Redeliver(1, "offer.souls.later");
        SceneManager.Instance!.LoadScence(NameScene.SelectCharacter, SysnScene: true);
        start.RunUntilScene(nameof(NameScene.SelectCharacter));
        start.Game.RunFrames(2);
        Assert.Null(store.Client.WithId(second));

        // Back in the menu it is.
        SceneManager.Instance!.LoadScence(NameScene.QKMainMenu, SysnScene: true);
        start.RunUntilScene(nameof(NameScene.QKMainMenu));
        start.Game.RunFrames(2);
        Assert.NotNull(store.Client.WithId(second));
        Assert.True(store.GetPriceById(second) > 0m);
    }
}
