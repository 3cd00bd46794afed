using Game.Data;

namespace Game.Ui.Shop;

/// <summary>
/// The quick gold offer, opened where gold is short: every gold pack, sized by the gold lacking. Any purchase
/// closes it, so the player goes back to what they were doing.
/// </summary>
public sealed class QKPopupFlashCreditOffer : OfferPopup<QKItemFlashCreditOffer>
{
    private IDisposable? _bought;

    public List<FlashCreditOfferItem> creditData { get; private set; } = [];

    /// <summary>The gold lacking the popup was last opened for.</summary>
    public int shortGold { get; private set; }

    protected override void Awake() =>
        _bought = EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, _) =>
        {
            if (CanClose)
            {
                Close();
            }
        });

    public void InitAndOpen(int shortfall)
    {
        shortGold = Math.Max(0, shortfall);
        Open(true);
    }

    // Opened by name it offers the packs for no shortfall; it always keeps the screen below.
    public override void Open(bool isKeepParent = false)
    {
        SetNotice("yellow", "gold");
        HideMarks();
        if (creditData.Count == 0)
        {
            creditData = [.. ObjectDataManager.Instance?.shopData?.listItemShopTabCredit ?? []];
        }
        var count = Math.Min(listItem.Count, creditData.Count);
        var ranks = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            listItem[i].SetData(creditData[i], shortGold);
            ranks.Add(creditData[i].popular);
        }
        ShowCells(count);
        if (count > 0)
        {
            listPopular[OfferPopularity.Leader(ranks)].Visible = true;
        }
        base.Open(true);
    }

    protected override void OnDestroy()
    {
        _bought?.Dispose();
        _bought = null;
    }
}
