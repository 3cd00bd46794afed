/*
 * Shows the first bundle of a pack as a row of item cells joined by pluses, and sells it.
 * UpdateShowBundle stores pack and bundle, then UpdateUI hides the pooled pieces, takes back as
 * many as the bundle needs, fills the prices and registers the countdown. The timer is keyed by
 * the pack's id, and it is cleared under that key when time runs out or the bundle is bought.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Timers;

namespace Game.Ui.Older.Offers;

/// <summary>A pack of one bundle: its items with a plus between them, both prices, the discount and the buy button.</summary>
public sealed class LimitedOfferTabSingle : LimitedOfferTab
{
    public const float OriginWidthGrid = 150f;
    public const float DeltaGrid = 60f;

    private readonly Func<LimitedElementWithTry> _newElement;
    private readonly Func<UiNode> _newPlus;
    private readonly List<LimitedElementWithTry> _heroesView = [];
    private readonly List<UiNode> _addImages = [];

    public LimitedOfferTabSingle(UiNode root, Label time, UiNode grid, Label real, Label sale, Label off, Button buy, Func<LimitedElementWithTry> newElement, Func<UiNode> newPlus)
        : base(root, time)
    {
        ArgumentNullException.ThrowIfNull(buy);
        (gridViews, lbRealPrice, lbSalePrice, offPercentage, _newElement, _newPlus) = (grid, real, sale, off, newElement, newPlus);
        buy.Clicked += ClickBuyItem;
    }

    public UiNode gridViews { get; }

    public Label lbRealPrice { get; }

    public Label lbSalePrice { get; }

    public Label offPercentage { get; }

    public LimitedOfferData? limitedOfferData { get; private set; }

    public int indexViewCurrent { get; private set; }

    public IReadOnlyList<LimitedElementWithTry> heroesView => _heroesView;

    public IReadOnlyList<UiNode> addImages => _addImages;

    /// <summary>The width of one item's cell: wider for bundles of one or two items.</summary>
    public float CellWidth { get; private set; } = OriginWidthGrid;

    public override void UpdateShowBundle(LimitedOfferPackData pack, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(pack);
        ArgumentNullException.ThrowIfNull(game);
        limitedOfferPack = pack;
        // A pack without bundles gives null; UpdateUI then hides the old items and returns before
        // the prices and the countdown.
        limitedOfferData = pack.listBundle.Count > 0 ? pack.listBundle[0] : null;
        UpdateUI(game);
    }

    private void UpdateUI(GameManager game)
    {
        foreach (var view in _heroesView)
        {
            view.Root.Visible = false;
        }
        foreach (var plus in _addImages)
        {
            plus.Visible = false;
        }
        indexViewCurrent = 0;
        if (limitedOfferData is not { } bundle || limitedOfferPack is not { } pack)
        {
            return;
        }
        foreach (var item in bundle.bundleBuy.allItem)
        {
            // The first item has no plus before it, and item n takes plus n - 1, so three items
            // use pluses 0 and 1.
            if (indexViewCurrent > 0)
            {
                Take(_addImages, _newPlus, indexViewCurrent - 1).Visible = true;
            }
            Take(_heroesView, _newElement, indexViewCurrent).FillData(pack.id, item);
            indexViewCurrent++;
        }
        // One or two items give 150 + 60 = 210 and a spacing of 60; three or more give 150 and no
        // spacing.
        CellWidth = OriginWidthGrid + (bundle.bundleBuy.allItem.Count < 3 ? DeltaGrid : 0f);
        if (gridViews.Layout is LinearLayout layout)
        {
            layout.Spacing = CellWidth - OriginWidthGrid;
        }
        LimitedOfferPrices.Show(bundle, IAPManager.Instance.GetPriceStringById(bundle.idStore), lbRealPrice, lbSalePrice, offPercentage);
        gridViews.MarkLayoutDirty();
        // Comes after the pack is stored, since without timers this calls UpdateTimeLabel at once,
        // and that reads limitedOfferPack.
        RegisterCountdown(pack, game);
    }

    public override void UpdateTimeLabel(TimeSpan left)
    {
        ShowTime(left);
        // The last reading is shown first, then the timer is dropped, as nothing is left to count.
        if (left <= TimeSpan.Zero && limitedOfferPack is { } pack)
        {
            Timers?.ClearCount(KeyCountTime.LimitedOffer, pack.id);
        }
    }

    /// <summary>True, and the page hidden with its timer gone, when the bought bundle is this page's.</summary>
    public bool OnBuyComplete(LimitedOfferData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // With no bundle loaded the left side is null, which differs from the bought id, so the
        // page answers false.
        if (limitedOfferPack is not { } pack || limitedOfferData?.id != data.id)
        {
            return false;
        }
        // One key for the page's timer: the pack's, as it was registered.
        Timers?.ClearCount(KeyCountTime.LimitedOffer, pack.id);
        Root.Visible = false;
        // The parent lays out again to close the gap the hidden page leaves.
        Root.Parent?.MarkLayoutDirty();
        return true;
    }

    public void ClickBuyItem()
    {
        if (limitedOfferData is not null)
        {
            IAPManager.Instance.BuyIAP(limitedOfferData);
        }
    }

    /// <summary>
    /// Returns the piece at index, making those missing up to it; earlier pieces are reused, so
    /// callers must set visibility and content themselves.
    /// </summary>
    private static T Take<T>(List<T> pool, Func<T> make, int index)
    {
        while (pool.Count <= index)
        {
            pool.Add(make());
        }
        return pool[index];
    }
}
