/*
 * Checks the purchase popup in both of its forms, each chosen by the overload of InitAndOpen that
 * is called. The accessory form works on the wallet itself, so its tests set the balance, buy, and
 * compare balances and item counts with those read before. The form for a single item leaves the
 * purchase to the action it was given, so its test only counts how often that action runs. As the
 * popup is one shared panel, opening it again must clear what the earlier form showed.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Chest;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The purchase confirmation: the accessory form buys one or ten in one wallet step; the single form hands back to its cell.</summary>
[Collection(SceneCollection.Name)]
public sealed class BuyItemTests
{
    /// <summary>
    /// The price of 50, the reward and the points are for one purchase; the popup multiplies all
    /// three when ten are bought.
    /// </summary>
    private static ItemShopAccessoriesData Row(int rewardValue, int vip) => new()
    {
        id = 7,
        reward = new Item(TypeResources.Materials, 2, rewardValue),
        price = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50),
        vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, vip),
    };

    /// <summary>
    /// Ten purchases cost 10 x 50 = 500, which leaves 100 of 600, and bring 10 x 2 = 20 items and
    /// 10 x 1 = 10 points. Right is the button for ten.
    /// </summary>
    [Fact]
    public void TenOfPriceFiftyRewardTwoAndOneVipPointSpendFiveHundredAndGrantTwentyAndTen()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 600);
        var items = ShopGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2);
        var points = ShopGame.Wallet.GetResourceVipPoint();
        var popup = QKPanel.Get<QKBuyItem>();
        popup.InitAndOpen(Row(2, 1), "sure?", "notification");
        game.Settle();

        popup.View.Right.Click();
        game.Settle();

        Assert.Equal(100, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal(items + 20, ShopGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
        Assert.Equal(points + 10, ShopGame.Wallet.GetResourceVipPoint());
        // The space after 20 ends the number, so a text such as "200" would not match.
        Assert.StartsWith(Localize.GetLocalizedString("you_get") + " 20 ", QKToast.instance!.txtMessage.Text, StringComparison.Ordinal);
        Assert.False(ShopGame.IsShown(popup));
    }

    [Fact]
    public void ShortOfPlatinumNothingIsTakenAndThePopupStays()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 100);
        var popup = QKPanel.Get<QKBuyItem>();
        popup.InitAndOpen(Row(2, 0), "sure?", "notification");
        game.Settle();

        // Ten cost 500 and only 100 is there. That would pay for one or two, so the unchanged
        // balance also rules out a partial purchase.
        Assert.False(popup.BuyItem(10));

        Assert.Equal(100, ShopGame.Wallet.GetResourceSoul());
        Assert.True(ShopGame.IsShown(popup));
    }

    [Fact]
    public void TheSingleFormHidesTheTenPackAndItsButtonRunsTheCellsAction()
    {
        using var game = new ShopGame();
        var popup = QKPanel.Get<QKBuyItem>();
        // The accessory form is opened first so that the single form has a pack of ten to hide.
        popup.InitAndOpen(Row(2, 0), "sure?", "notification");
        var ran = 0;
        popup.InitAndOpen(new ShopItemValue { reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Skip, 5), cost = new Item(TypeResources.Resources, 1, 20) },
            "buy?", "notification", () => ran++);
        game.Settle();

        popup.View.Left.Click();
        popup.View.Right.Click();

        // Both buttons were clicked, yet the action ran once: Right must not start a second
        // purchase in this form.
        Assert.Equal(1, ran);
        Assert.False(popup.View.TenItem.Visible);
        Assert.Equal(QKBuyItem.PriceText(20), popup.View.LeftText.Text);
    }
}
