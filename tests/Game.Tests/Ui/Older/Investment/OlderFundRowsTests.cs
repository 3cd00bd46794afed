/*
 * Runs the older shop's fund tab in a headless main menu and checks how each fund's take is worded
 * against a soul pack, and that the info button reacts to a tap. Both tests reach the tab through
 * OpenFunds, which clicks the shop open at its investment tab and lets the animations settle
 * before the content is read. The comparison test visits the soul tab first, because the packs it
 * compares with are read from that tab's cells.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Investment;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Tests.Ui.Older.Shop;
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

    // The line beyond a pack names the soul tab's own cell of the fund's price and the amount set against, and the
    // two amounts add up to the fund's whole take; a fund with no pack of its price shows its take alone.
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.Japanese)]
    public void AFundRowSetsItsTakeAgainstTheSoulPackOfItsPriceByName(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopGem();
        menu.Settle();
        // ToList fixes the selection while the soul tab is showing; a lazy query would test
        // visibility only after OpenFunds has moved on to the funds.
        var packs = shop.Content<TabShopResources>(TypeTabShop.Soul)!.listItem.Where(static c => c.Root.Visible).ToList();
        var tab = OpenFunds(menu);
        var funds = ObjectDataManager.Instance!.listInvestmentData;
        // Rows and funds are paired by position and Zip stops at the shorter list, so equal counts
        // are what keep a missing row from going unnoticed.
        Assert.Equal(funds.Count, tab.listItem.Count);

        var set = 0;
        foreach (var (row, fund) in tab.listItem.Zip(funds))
        {
            Assert.Contains(Soul(fund.TotalValueP1), row.package1Total.Text, StringComparison.Ordinal);
            var pack = packs.FirstOrDefault(c => c.item!.price == fund.price);
            if (pack is null)
            {
                Assert.Equal("", row.package1MoreThan.Text);
                continue;
            }
            set++;
            var line = row.package1MoreThan.Text;
            Assert.Contains(pack.txtName.Text, line, StringComparison.Ordinal);
            Assert.Contains("(" + Soul(pack.item!.reward.value) + ")", line, StringComparison.Ordinal);
            // For a take of 1,000 against a pack of 300, the line must hold both (300) and +700.
            Assert.Contains("+" + Soul(fund.TotalValueP1 - pack.item.reward.value), line, StringComparison.Ordinal);
            // A brace left in the line would be a format placeholder that was never filled.
            Assert.DoesNotContain("{", line, StringComparison.Ordinal);
        }
        // Without this, the test would pass when no price matched and the comparison was never
        // made.
        Assert.True(set > 0, "no fund has a soul pack of its price");
    }

    [Fact]
    public void TheInfoButtonIsNotCoveredByTheFirstRowAndOpensTheFundsInfo()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var tab = OpenFunds(menu);
        var info = tab.Root.Children.First(static c => c.Name == "Info");

        // Clicks at the node's path through the game instead of calling the button directly, so a
        // row lying over it can make the test fail.
        menu.Game.Click(info.Path);
        menu.Settle();

        Assert.True(PopupManager.Instance.popupInfo!.IsOpen);
    }
}
