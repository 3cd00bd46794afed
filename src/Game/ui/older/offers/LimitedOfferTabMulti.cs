/*
 * Fills a pool of rows from a pack's bundles, reading prices from the store and bought marks from
 * the account. Rows are made on demand and kept, so a later pack reuses them. A purchase goes
 * through the same full fill, which also registers the countdown again.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;

namespace Game.Ui.Older.Offers;

/// <summary>A pack of several bundles: one row per bundle, bought ones ticked, under the pack's countdown.</summary>
public sealed class LimitedOfferTabMulti : LimitedOfferTab
{
    public const float OriginWidthGrid = 260f;
    public const float DeltaGrid = 80f;

    private readonly Func<ItemUILimitedOffer> _newRow;
    private readonly List<ItemUILimitedOffer> _packViews = [];

    public LimitedOfferTabMulti(UiNode root, Label time, UiNode grid, Func<ItemUILimitedOffer> newRow) : base(root, time)
    {
        (gridViews, _newRow) = (grid, newRow);
    }

    public UiNode gridViews { get; }

    public IReadOnlyList<ItemUILimitedOffer> packViews => _packViews;

    public int indexViewCurrent { get; private set; }

    public float CellWidth { get; private set; } = OriginWidthGrid;

    public override void UpdateShowBundle(LimitedOfferPackData pack, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(pack);
        ArgumentNullException.ThrowIfNull(game);
        // Rows left from a longer pack would stay on screen otherwise; LoadInfo shows again those
        // in use.
        foreach (var row in _packViews)
        {
            row.Root.Visible = false;
        }
        limitedOfferPack = pack;
        indexViewCurrent = 0;
        var bought = game.dataAccount?.limitedOffer?.listBought ?? [];
        foreach (var bundle in pack.listBundle)
        {
            // Grows the pool only as far as this bundle needs; going from 2 bundles to 4 makes two
            // new rows.
            while (_packViews.Count <= indexViewCurrent)
            {
                _packViews.Add(_newRow());
            }
            _packViews[indexViewCurrent++].LoadInfo(pack.id, bundle, IAPManager.Instance.GetPriceStringById(bundle.idStore), bought.Contains(bundle.id));
        }
        // One or two bundles give 260 + 80 = 340 and a spacing of 100 below; three or more give
        // 260 and 20.
        CellWidth = OriginWidthGrid + (pack.listBundle.Count < 3 ? DeltaGrid : 0f);
        if (gridViews.Layout is LinearLayout layout)
        {
            layout.Spacing = 20f + (CellWidth - OriginWidthGrid);
        }
        gridViews.MarkLayoutDirty();
        RegisterCountdown(pack, game);
    }

    public override void UpdateTimeLabel(TimeSpan left)
    {
        // An ended window keeps its last reading; the next build drops the pack.
        if (left > TimeSpan.Zero)
        {
            ShowTime(left);
        }
    }

    /// <summary>Rebuilds the page when the bought bundle is one of its pack's.</summary>
    public bool OnBuyComplete(LimitedOfferData data, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (limitedOfferPack is not { } pack || !pack.listBundle.Contains(data))
        {
            return false;
        }
        // The tick comes from listBought, so the account must already hold the bundle's id when
        // this runs.
        UpdateShowBundle(pack, game);
        return true;
    }
}
