using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Popups;
using Game.Services.Store;

namespace Game.Ui.Older.Shop;

/// <summary>
/// A package row of the package tab: bound to its package at once, it loads its name, price and reward
/// cells only the first time it scrolls into view. Its button buys the package in the store.
/// </summary>
public sealed class ItemUIPackage
{
    public const string ErrorText = "Error!";

    private readonly UiNode _clip;

    public ItemUIPackage(UiNode widget, UiNode clip, Label name, Label priceLabel, Icon icon, RewardStrip rewards, Button buy, Button? detail)
    {
        ArgumentNullException.ThrowIfNull(buy);
        (this.widget, _clip, txtName, txtPrice, this.icon, scrollItem) = (widget, clip, name, priceLabel, icon, rewards);
        LoadLeftRight();
        buy.Clicked += ClickBuyPackage;
        if (detail is not null)
        {
            detail.Clicked += ClickDetail;
        }
    }

    public UiNode widget { get; }

    public UiNode leftGroup { get; private set; } = null!;

    public UiNode rightGroup { get; private set; } = null!;

    public RewardStrip scrollItem { get; }

    public Label txtName { get; }

    public Label txtPrice { get; }

    public Icon icon { get; }

    public int idItem { get; private set; }

    public TypeTabShop typeTabShop { get; private set; }

    public float price { get; private set; }

    public string localPrice { get; private set; } = "";

    public bool isShowInfo { get; private set; }

    public bool isInit { get; private set; }

    public PackageData? data { get; private set; }

    public Action<int>? onClickDetail { get; set; }

    /// <summary>Whether the drag area over the rewards is on: more than four rewards.</summary>
    public bool dragScroll => scrollItem.DragOn;

    public void LoadLeftRight()
    {
        leftGroup = widget.Children[0];
        rightGroup = widget.Children[1];
    }

    /// <summary>Every frame: the side groups follow whether the row is in sight, and a row first in sight fills itself.</summary>
    public void Active()
    {
        var shown = IsInSight;
        leftGroup.Visible = shown;
        rightGroup.Visible = shown;
        if (data is not null)
        {
            LoadInfo(data);
        }
    }

    public bool IsInSight => widget.Visible && widget.WorldRect.Overlaps(_clip.WorldRect);

    public void LoadInfo()
    {
        if (data is not null)
        {
            LoadInfo(data);
        }
    }

    public void LoadInfo(PackageData package)
    {
        ArgumentNullException.ThrowIfNull(package);
        if (!IsInSight || isInit)
        {
            return;
        }
        icon.Show(Icons.IconKinds.ShopPack, package.id);
        localPrice = IAPManager.Instance.GetPriceStringById(package.idStore);
        txtName.Text = package.Name;
        price = package.price;
        GenerateItems(package.Rewards);
        isShowInfo = true;
        UpdateLabel();
        isInit = true;
    }

    /// <summary>Binds the row to a package; its look waits until the row is in sight.</summary>
    public void LoadInfo(TypeTabShop kind, PackageData package, int heroId, string priceText)
    {
        ArgumentNullException.ThrowIfNull(package);
        data = package;
        typeTabShop = kind;
        idItem = package.id;
        txtPrice.Text = ProductPrice.Or(priceText, package.price);
    }

    public void GenerateItems(Economy.ItemGroup rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        scrollItem.Fill(rewards.allItem);
    }

    public void UpdateLabel() =>
        txtPrice.Text = !isShowInfo ? "OK" : ProductPrice.Or(localPrice, price);

    public void UpdateState(bool showInfo)
    {
        isShowInfo = showInfo;
        UpdateLabel();
    }

    public static void SetBoosterById(Label label, int boosterId, float ratio, float time)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (boosterId == 1)
        {
            label.Text = UtilityGame.Format(UtilityGame.NotificationBoosterExp, ratio);
        }
        else if (boosterId == 0)
        {
            label.Text = UtilityGame.Format(UtilityGame.NotificationBoosterGold, ratio);
        }
    }

    public void ClickBuyPackage()
    {
        if (data is null)
        {
            PopupManager.Instance.OpenNotification(ErrorText, isYesNo: false);
            return;
        }
        IAPManager.Instance.BuyIAP(data);
    }

    public void ClickDetail() => onClickDetail?.Invoke(idItem);
}
