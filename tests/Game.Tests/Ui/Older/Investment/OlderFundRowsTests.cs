using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Investment;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Investment;

/// <summary>The older shop's fund tab: each row says what its amounts are, and its info button takes a tap.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderFundRowsTests
{
    private static UITabInvestment OpenFunds(OlderMainMenuGame menu)
    {
        OlderMenuClicks.OpenShop(TabShop.Investment);
        menu.Settle();
        var shop = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIShop>(TypeWindowInMainMenu.Shop)!;
        return shop.Content<UITabInvestment>(TypeTabShop.Invesment)!;
    }

    private static string Soul(long amount) => Game.Ui.Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, UtilityGame.FormatNumber(amount));

    [Fact]
    public void AFundRowNamesItsWholeTakeAndWhatItPaysBeyondThePackOfItsPrice()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var tab = OpenFunds(menu);
        var funds = ObjectDataManager.Instance!.listInvestmentData;
        Assert.Equal(funds.Count, tab.listItem.Count);

        foreach (var (row, fund) in tab.listItem.Zip(funds))
        {
            var pack = ObjectDataManager.Instance.listItemShopTabSoul.FirstOrDefault(r => r.price == fund.price);
            // A fund with no soul pack of its price has nothing to be set against: it shows its take alone.
            var beyond = pack is null ? "" : UtilityGame.Format(Localize.GetLocalizedString(UiItemInvestment.MoreThanKey), Soul(fund.TotalValueP1 - pack.reward.value));
            Assert.Equal(Localize.GetLocalizedString("investment_total") + " " + Soul(fund.TotalValueP1), row.package1Total.Text);
            Assert.Equal(beyond, row.package1MoreThan.Text);
        }
        Assert.Contains(tab.listItem, static row => row.package1MoreThan.Text.Length > 0);
    }

    [Fact]
    public void TheInfoButtonIsNotCoveredByTheFirstRowAndOpensTheFundsInfo()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var tab = OpenFunds(menu);
        var info = tab.Root.Children.First(static c => c.Name == "Info");

        menu.Game.Click(info.Path);
        menu.Settle();

        Assert.True(PopupManager.Instance.popupInfo!.IsOpen);
    }
}
