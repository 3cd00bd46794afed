/*
 * Shows up to three stamina rows and marks the one with the highest priority. Open subscribes to
 * the purchase event once and loads the cells; each later event reloads them while the popup can
 * be closed. Loading copies the shop rows first and then fills cells and moves the mark, with the
 * marked cell remembered between passes. OnDestroy ends the subscription.
 */
using Game.Data;

namespace Game.Ui.Shop;

/// <summary>
/// The quick stamina shop: the stamina rows at positions 0, 2 and 3, for money or platinum. It stays open and
/// redraws after each purchase while shown.
/// </summary>
public sealed class QKPPopupStamina : OfferPopup<QKItemFlashStaminaOffer>, IBaseContent
{
    /// <summary>
    /// Ascending order matters: rows can then be missing only at the end, so cell n shows
    /// _positions[n].
    /// </summary>
    private static readonly int[] _positions = [0, 2, 3];
    private IDisposable? _bought;
    /// <summary>
    /// Index of the cell whose mark is lit, -1 when none is.
    /// </summary>
    private int _leader = -1;

    public List<ShopItemValue> staminaData { get; private set; } = [];

    public static IReadOnlyList<int> dataId => _positions;

    public override void Open(bool isKeepParent = false)
    {
        SetNotice("green", "stamina");
        base.Open(isKeepParent);
        // Repeated opens keep the first subscription, so one purchase does not trigger several
        // reloads.
        _bought ??= EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, _) =>
        {
            if (CanClose)
            {
                LoadItem();
            }
        });
        LoadItem();
    }

    public void LoadItem()
    {
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem() => staminaData = [.. ObjectDataManager.Instance?.shopData?.listItemShopTabStamina ?? []];

    public void SetDataView()
    {
        View.Title.Text = Localize.GetLocalizedString("stamina");
        var shown = 0;
        var best = -1;
        foreach (var position in _positions)
        {
            if (shown == listItem.Count || position >= staminaData.Count)
            {
                continue;
            }
            var row = staminaData[position];
            // A tie goes to the later cell: priorities 1, 5, 5 move best from 0 to 1 to 2.
            if (best < 0 || row.priority >= staminaData[_positions[best]].priority)
            {
                best = shown;
            }
            listItem[shown].SetData(row, shown);
            shown++;
        }
        ShowCells(shown);
        if (_leader >= 0 && _leader != best)
        {
            listPopular[_leader].Visible = false;
        }
        if (best >= 0)
        {
            listPopular[best].Visible = true;
        }
        _leader = best;
    }

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        _bought = null;
    }
}
