using Game.Data;

namespace Game.Ui.Shop;

/// <summary>
/// The quick platinum offer, opened wherever platinum is short: the soul-shop rows at the positions given. It stays
/// open after a purchase and redraws its cells, so the first-purchase badge goes with the first one.
/// </summary>
public sealed class QKPopupFlashPlatiumOffer : OfferPopup<QKItemFlashPlatinumOffer>
{
    private IDisposable? _bought;

    public List<ShopItemValue> platiumData { get; private set; } = [];

    public int[] dataId { get; private set; } = [.. ShopShortage.PlatiumPositions];

    protected override void Awake() =>
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, _) => FillCells(markLeader: false));

    public void InitAndOpen(int[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        dataId = [.. positions];
        Open(true);
    }

    // Opened by name it offers the usual positions; it always keeps the screen below.
    public override void Open(bool isKeepParent = false)
    {
        SetNotice("#9d65c9", "soul");
        HideMarks();
        if (platiumData.Count == 0)
        {
            platiumData = [.. ObjectDataManager.Instance?.shopData?.listItemShopTabSoul ?? []];
        }
        FillCells(markLeader: true);
        base.Open(true);
    }

    private void FillCells(bool markLeader)
    {
        var count = Math.Min(listItem.Count, dataId.Count(p => p >= 0 && p < platiumData.Count));
        var ranks = new List<int>(count);
        var shown = 0;
        foreach (var position in dataId)
        {
            if (shown == count)
            {
                break;
            }
            if (position < 0 || position >= platiumData.Count)
            {
                continue;
            }
            var row = platiumData[position];
            listItem[shown].SetData(row);
            ranks.Add(row.priority);
            shown++;
        }
        ShowCells(shown);
        if (markLeader && shown > 0)
        {
            listPopular[OfferPopularity.Leader(ranks)].Visible = true;
        }
    }

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        _bought = null;
    }
}
