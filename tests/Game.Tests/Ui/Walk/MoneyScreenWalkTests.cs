using Engine.Scenes;
using Game.Foundation;
using Game.Tests.Localization;
using Game.Tests.Ui.Older;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// The screens that sell for money or count money spent, newer and older, read before the store has answered: every
/// price shows its currency as money reads and in one form, never a code run into its amount or written after it, nor a
/// money price beside a game icon; no text runs out of its box.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class MoneyScreenWalkTests
{
    private static readonly string[] _moneyScenes =
    [
        "SpendLadder", "Vip", "Offers", "PackageCarousel", "BlackMarket", "LegacyBlackMarket", "LegacyLimitedOffer",
        "GrowUpTabShop", "BonusGrowthFund", "PetShop", "ChestShop", "LegacyCostume", "Costumes", "OffersFirstPurchase",
        "LegacyFirstPurchase", "LegacyStarterPack", "LegacyAdvancePack", "LegacyLimitedOfferSingle", "EventSale", "EventLimitedSale",
        "EventSaleBundle", "EventWeekendOffer", "EventAmazing", "EventGrayGacha",
    ];

    public static TheoryData<LanguageType> Languages => [LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese];

    [Theory, MemberData(nameof(Languages))]
    public void EveryMoneyScreenWritesItsPricesAsMoney(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var faults = new List<string>();

        foreach (var scene in _moneyScenes)
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(OlderMainMenuGame.SettleFrames);
            faults.AddRange(ShownTextRules.Check(scene, inside: true));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
