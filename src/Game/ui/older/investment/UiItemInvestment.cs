using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>A fund row of the shop's fund tab: name, price and what the fund pays beyond the soul row of the same price.</summary>
public sealed class UiItemInvestment
{
    public const string IconPrefix = "invesment_icon_";
    public const string MoreThanKey = "older_fund_more_than";

    public UiItemInvestment(Engine.Ui.UiNode root, Icon icon, Label title, Label price, Button buyButton, Label moreThan, Label total)
    {
        ArgumentNullException.ThrowIfNull(buyButton);
        (Root, this.icon, this.title, this.price, this.buyButton, package1MoreThan, package1Total) = (root, icon, title, price, buyButton, moreThan, total);
        buyButton.Clicked += OnClickBuyButton;
    }

    public Engine.Ui.UiNode Root { get; }

    public Icon icon { get; }

    public Label title { get; }

    public Label price { get; }

    public Button buyButton { get; }

    public Label package1MoreThan { get; }

    public Label package1Total { get; }

    public InvestmentData? data { get; private set; }

    public string IconName => IconPrefix + (data?.id ?? 0).ToString(CultureInfo.InvariantCulture);

    public void Init(InvestmentData fund)
    {
        data = fund ?? throw new ArgumentNullException(nameof(fund));
        View();
    }

    public void View()
    {
        if (data is not { } fund)
        {
            return;
        }
        icon.Show(Icons.IconKinds.Currency, (int)Economy.TypeResourcesValue.Soul);
        title.Text = fund.Name;
        ObjectDataHelper.ShowMoneyByPrice(price, fund.PriceString);
        // Each amount says what it is: the fund's whole take, and what it pays beyond the soul pack of its price,
        // naming that pack and the amount set against, which is the pack's own soul before its bonus.
        package1Total.Text = Localize.GetLocalizedString("investment_total") + " " + Soul(fund.TotalValueP1);
        var soulRows = ObjectDataManager.Instance?.listItemShopTabSoul ?? [];
        var same = soulRows.FirstOrDefault(r => r.price == fund.price);
        package1MoreThan.Text = same is null ? "" : UtilityGame.Format(Localize.GetLocalizedString(MoreThanKey), Soul(fund.TotalValueP1 - same.reward.value),
            Soul(same.reward.value), PackName(same));
    }

    /// <summary>The soul pack's name as its own cell in the soul tab reads it.</summary>
    public static string PackName(ShopItemValue pack) =>
        Localize.GetLocalizedString("shop_gem_name_" + (pack ?? throw new ArgumentNullException(nameof(pack))).id.ToString(CultureInfo.InvariantCulture));

    private static string Soul(long amount) => Icons.CurrencyAmount.Of(Economy.TypeResourcesValue.Soul, UtilityGame.FormatNumber(amount));

    public void OnClickBuyButton()
    {
        if (data is not { } fund || SceneMainMenu.controls?.controlsUI is not { } ui)
        {
            return;
        }
        Framework.PopupManager.ClickButtonSound();
        if (ui.Window<ControlUIInvestmentChoose>(TypeWindowInMainMenu.InvestmentChoose) is { } choose)
        {
            choose.Init(fund);
        }
        OlderMenuClicks.Keep(TypeWindowInMainMenu.InvestmentChoose);
    }
}
