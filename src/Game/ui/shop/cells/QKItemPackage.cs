/*
 * Shows a money package and keeps its remaining purchase count current. SetData stores the
 * package, then fills the labels, the reward rows and the count from it. Reward cells are pooled
 * per row: a hidden cell is free, a visible one is in use. A listener registered in Bind redraws
 * the count when a matching package is bought, and is released in OnDestroy. Buying is left to the
 * callback in OnClickBuyPackage.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Shop;

/// <summary>
/// A money package: its mark, price, VIP banner, its rewards in two rows (five lay out three above two) and the
/// purchases left this week; at the limit the buy button hides.
/// </summary>
public sealed class QKItemPackage : QKBaseItemShop
{
    public const int MAX_ITEM_ROW = 4;

    private readonly List<QKItemView> _top = [];
    private readonly List<QKItemView> _bottom = [];
    private IDisposable? _bought;

    public Label txtSpecialLb { get; private set; } = null!;

    public Label txtLimitedTimeBuy { get; private set; } = null!;

    public UiNode btnBuy { get; private set; } = null!;

    public UiNode bgNormal { get; private set; } = null!;

    public UiNode bgBestBuy { get; private set; } = null!;

    public UiNode specialLabel { get; private set; } = null!;

    public BannerVipPoint? bannerVipPoint { get; private set; }

    public UiNode topRewardContainer { get; private set; } = null!;

    public UiNode bottomRewardContainer { get; private set; } = null!;

    public Action<object>? OnClickBuyPackage { get; set; }

    public PackageData? packageData { get; private set; }

    public int itemID { get; private set; }

    public IReadOnlyList<QKItemView> TopItems => _top;

    public IReadOnlyList<QKItemView> BottomItems => _bottom;

    public void Bind(ShopCellView cell, Label special, Label limit, UiNode bgNormalNode, UiNode bgBest, UiNode specialNode, BannerVipPoint? banner,
        UiNode top, UiNode bottom, GameManager game)
    {
        BindCell(cell, game);
        txtSpecialLb = special;
        txtLimitedTimeBuy = limit;
        btnBuy = cell.ButtonBuy;
        bgNormal = bgNormalNode;
        bgBestBuy = bgBest;
        specialLabel = specialNode;
        bannerVipPoint = banner;
        topRewardContainer = top;
        bottomRewardContainer = bottom;
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyPackageSuccess, (_, payload) =>
        {
            // Cells sharing the dispatcher all hear the event, so the ids are compared. The count
            // is read again from the account, so it must have been raised before the event for the
            // redraw to show it.
            if (payload is PackageData bought && packageData is { } mine && bought.id == mine.id)
            {
                UpdateTimeBuy();
            }
        });
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        // Any other payload leaves the previous package in place, though the base call has already
        // rewired the buy button.
        if (data is not [PackageData package, ..])
        {
            return;
        }
        // Set before the calls below, because SetSpecialLabel and UpdateTimeBuy read the package
        // from this property rather than from an argument.
        packageData = package;
        itemID = package.id;
        SetSpecialLabel(package.isMostPopular || package.isBestValue);
        price.Text = ShopTexts.StorePrice(package.idStore, package.price);
        nameItem.Text = package.Name;
        bannerVipPoint?.SetVipPointText(ShopTexts.ClampInt(package.vipPoint.value));
        GenerateItems(package.Rewards);
        UpdateTimeBuy();
    }

    public void SetSpecialLabel(bool isOn)
    {
        bgBestBuy.Visible = isOn;
        specialLabel.Visible = isOn;
        bgNormal.Visible = !isOn;
        if (isOn && packageData is { } package)
        {
            // Best value wins when a package carries both marks.
            txtSpecialLb.Text = Localize.GetLocalizedString(package.isBestValue ? "label_best_value" : "most_popular");
        }
    }

    public void GenerateItems(ItemGroup rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // Hiding both rows returns their cells to the pool. Without this, GetItem would find none
        // free and add new cells on each refill.
        foreach (var cell in _top)
        {
            cell.View.Root.Visible = false;
        }
        foreach (var cell in _bottom)
        {
            cell.View.Root.Visible = false;
        }
        var items = rewards.allItem;
        // Four rewards all fit on top, five split 3 and 2, six split 4 and 2. The bottom row has
        // no cap, so nine would put five there.
        var topCount = items.Count == 5 ? 3 : MAX_ITEM_ROW;
        for (var i = 0; i < items.Count; i++)
        {
            CreateOneItem(items[i], i < topCount ? topRewardContainer : bottomRewardContainer);
        }
    }

    public void CreateOneItem(Item item, UiNode container)
    {
        ArgumentNullException.ThrowIfNull(item);
        var cell = GetItem(container);
        cell.SetItem(item);
        // Showing the cell is also what marks it as taken; left hidden, it would be handed out
        // again for the next reward.
        cell.View.Root.Visible = true;
    }

    /// <summary>The first hidden reward cell of the container, else a new one.</summary>
    public QKItemView GetItem(UiNode container)
    {
        // A container other than the top one is treated as the bottom row.
        var cells = container == topRewardContainer ? _top : _bottom;
        foreach (var cell in cells)
        {
            if (!cell.View.Root.Visible)
            {
                return cell;
            }
        }
        // Numbered by the row's current size, so each row has its own Reward0, Reward1 and so on.
        var made = QKItemViewBuilder.Create(container, Transform, "Reward" + cells.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), ShopCellsBuilder.RewardSide);
        cells.Add(made);
        return made;
    }

    public void UpdateTimeBuy()
    {
        if (packageData is not { } package)
        {
            return;
        }
        var account = Game.dataAccount;
        // Without an account nothing counts as bought. With one, a missing counter is created and
        // stored on the account, so merely showing the cell can add it.
        var bought = account is null ? 0 : (account.dataShopPackage ??= new ShopPackageDataUser()).GetNumberBuy(package.id);
        var left = package.limitedTimeBuy - bought;
        // With a limit of 3 and 1 bought, the button shows and a green 2 is left; at 3 bought it
        // hides and the count is a red 0. A limit of 0 hides it from the start.
        btnBuy.Visible = bought < package.limitedTimeBuy;
        var count = UtilityGame.Format("<color={0}>{1}</color>", left > 0 ? "green" : "red", left);
        txtLimitedTimeBuy.Text = ShopTexts.Rich(UtilityGame.Format(Localize.GetLocalizedString("bm_limit"), count, package.limitedTimeBuy));
    }

    /// <summary>Redraws the count when the package bought is this cell's.</summary>
    public void BuyPackageComplete(PackageData package)
    {
        ArgumentNullException.ThrowIfNull(package);
        if (packageData is { } mine && mine.id == package.id)
        {
            UpdateTimeBuy();
        }
    }

    public override void BuyItem()
    {
        if (packageData is { } package)
        {
            // With no callback set, the tap does nothing.
            OnClickBuyPackage?.Invoke(package);
        }
    }

    protected override void OnDestroy()
    {
        // Ends the subscription, so later purchases no longer reach this cell's destroyed widgets.
        // It may still be null if Bind never ran.
        _bought?.Dispose();
        _bought = null;
    }
}
