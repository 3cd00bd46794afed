using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Ui.Heroes;
using Game.Ui.Older.Select;
using Game.Ui.Select;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class HeroUnlockOfferTests
{
    [Fact]
    public void TheOfferShowsItsHerosPriceAndBarsAndABuyTellsThePlayerAndCloses()
    {
        using var game = new SelectCharacterGame();
        SceneLoader.LoadScene(SelectCharacterScenes.OfferName);
        game.Settle();
        var offer = ControlUIUnlockHero.Instance;
        var row = HeroStates.Row(SelectCharacterScenes.OfferHero)!;

        Assert.Equal(SelectCharacterScenes.OfferHero, offer.heroId);
        Assert.True(offer.View.Root.Visible);
        Assert.Equal(HeroStore.PriceText(row), offer.View.TxtPrice.Text);
        Assert.Equal(row.beforeSalePrice > 0f, offer.View.SaleObj.Visible);
        var level = ObjectDataManager.Instance!.GetHeroDataLevel(SelectCharacterScenes.OfferHero, 0);
        Assert.Equal(offer.stats.Width(level.Attack / StatsCreateCharacter.MaxDamage), offer.View.Bars[0].SizeDelta.X);

        HeroPurchase.Current.BuyHeroComplete(SelectCharacterScenes.OfferHero);
        game.Settle();

        Assert.Equal(UtilityGame.BuySkinComplete + " " + ObjectDataManager.Instance.GetHero(SelectCharacterScenes.OfferHero).Name,
            SelectCharacterGame.Notification);
        Assert.False(offer.View.Root.Visible);
    }

    [Fact]
    public void AHeroNeverTriedIsFreeToTryUntilItsKeyIsWritten()
    {
        using var game = new SelectCharacterGame();
        var offer = ControlUIUnlockHero.Instance;
        offer.Init(3);

        Assert.Equal("TRYHERO3", offer.keySaveHero);
        Assert.True(offer.isTryFree);
        offer.isTryFree = false;
        Assert.False(offer.isTryFree);
        Assert.Equal(1, GamePrefs.Store.GetInt("TRYHERO3"));
        offer.isTryFree = true;
        Assert.False(GamePrefs.Store.HasKey("TRYHERO3"));
    }

    [Fact]
    public void TryingFromTheOfferOpensTheTrialAsAnUnlockTrial()
    {
        using var game = new SelectCharacterGame();
        var offer = ControlUIUnlockHero.Instance;
        offer.Init(SelectCharacterScenes.OfferHero);

        offer.View.BtnTry.Click();
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(global::Game.Foundation.Scenes.NameScene.gameplayHeroTryingMode), 600, "the trial");

        Assert.Equal(SourceTryHero.Unlock, HeroTrial.Current.sourceTryHero);
        Assert.True(GameManager.Current.isTryingHero);
    }
}
