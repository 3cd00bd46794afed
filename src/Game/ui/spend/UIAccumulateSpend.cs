using Game.App;
using Engine.Routines;
using Game.Data;
using Game.Economy.Spend;
using Game.Services;

namespace Game.Ui.Spend;

/// <summary>
/// The spend bar of a ladder: the total spent in the store's currency, each tier's price, a bar that reaches the
/// last tier the total covers, and a step icon per tier through which a reached tier is claimed.
/// </summary>
public sealed class UIAccumulateSpend : Behaviour, IListenerCallBackAccumulateSpend
{
    public const float RewardBoxDelay = 0.1f;

    private IDisposable? _spent;
    private RoutineHandle? _box;
    private bool _loggedShort;

    public UIAccumulateSpendView View { get; private set; } = null!;

    public TypeSpend type { get; private set; }

    public bool isInit { get; private set; }

    public IReadOnlyList<AccumulateSpendData> spendsData { get; private set; } = [];

    /// <summary>The kind's saved list of claimed tier ids itself.</summary>
    public List<int> rewardedList { get; private set; } = [];

    public float currentSpentMoney { get; private set; }

    /// <summary>The tier thresholds, taken once per widget.</summary>
    public List<float> targetSpentMoneys { get; } = [];

    public IListenerCallBackAccumulateSpend? callbackListener { get; private set; }

    /// <summary>Where a tier not reached yet is shown: the ladder's own tab centres it. The daily-reward window answers here once it exists.</summary>
    public Action<TypeSpend, int>? Focus { get; set; }

    /// <summary>The older window registry the reward window opens in; the older menu's when not set.</summary>
    public Older.Registry.PanelController? windows { get; set; }

    public void Bind(UIAccumulateSpendView view, TypeSpend kind)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        type = kind;
        _spent = EventDispatcher.Instance.RegisterListener(EventID.SpendMoney, (_, _) => Refresh());
    }

    protected override void Start() => Init();

    public void Init()
    {
        if (isInit)
        {
            return;
        }
        GetData();
        isInit = true;
        for (var i = 0; i < View.Steps.Count; i++)
        {
            if (i < spendsData.Count)
            {
                View.Steps[i].Init(i, spendsData[i], type);
            }
        }
        Refresh();
    }

    public void GetData()
    {
        var ladder = SpendLadder.Of(GameManager.Current, type);
        spendsData = ladder.Tiers;
        rewardedList = ladder.Claimed;
        currentSpentMoney = ladder.Total;
    }

    public void Refresh()
    {
        if (!isInit)
        {
            Init();
            return;
        }
        GetData();
        View.CurrentMoneyText.Text = TotalText(currentSpentMoney, spendsData.Count > 0 ? spendsData[0].keyIap : "");
        SetProgress();
        foreach (var step in View.Steps)
        {
            step.UpdateUI();
        }
    }

    /// <summary>The total in the store's form of tier 0's price; else the currency code and two decimals.</summary>
    public static string TotalText(float total, string firstProduct)
    {
        var store = IAPManager.Instance;
        var price = (float)store.GetPriceById(firstProduct);
        return price > 0f
            ? store.ChangeNumberInPriceLocal(firstProduct, total / price, total)
            : store.PriceIn(store.IsoCurrencyCode, total);
    }

    public void SetProgress()
    {
        if (targetSpentMoneys.Count == 0)
        {
            foreach (var tier in spendsData)
            {
                targetSpentMoneys.Add(tier.requireLocal);
            }
        }
        var currency = IAPManager.Instance.IsoCurrencyCode;
        for (var i = 0; i < targetSpentMoneys.Count && i < View.StepText.Count; i++)
        {
            View.StepText[i].Text = spendsData[i].RequireStringLocal(currency);
        }
        if (targetSpentMoneys.Count < 2)
        {
            // The bar spaces its steps by the tier count less one: with fewer than two it cannot be drawn.
            View.ProgressBar.Visible = false;
            if (!_loggedShort)
            {
                _loggedShort = true;
                Log.Error("spend", $"The {type} spend ladder has {targetSpentMoneys.Count} tiers; its bar needs two.");
            }
            return;
        }
        var width = SpendBar.Width(currentSpentMoney, targetSpentMoneys);
        View.ProgressBar.Visible = width is not null;
        if (width is { } w)
        {
            View.ProgressBar.SizeDelta = new System.Numerics.Vector2(w, View.ProgressBar.SizeDelta.Y);
        }
    }

    public bool IsRewarded(int id)
    {
        Init();
        return rewardedList.Contains(id);
    }

    public bool IsCanReceive(int id, float requireLocal)
    {
        Init();
        return !rewardedList.Contains(id) && requireLocal <= currentSpentMoney;
    }

    /// <summary>Shows a tier not reached yet in its ladder.</summary>
    public void FocusView(int position) => Focus?.Invoke(type, position);

    public void ShowRewardBox(AccumulateSpendData tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        foreach (var cell in View.RewardItems)
        {
            cell.Hide();
        }
        var rewards = tier.GetAllReward().allItem;
        for (var i = 0; i < rewards.Count && i < View.RewardItems.Count; i++)
        {
            View.RewardItems[i].Show(rewards[i]);
        }
        if (_box is { } running)
        {
            running.Stop();
        }
        _box = StartRoutine(ShowBoxLater());
    }

    public void HideRewardBox()
    {
        if (_box is { } running)
        {
            running.Stop();
            _box = null;
        }
        View.RewardBox.Visible = false;
    }

    private System.Collections.IEnumerator ShowBoxLater()
    {
        yield return new WaitForSeconds(RewardBoxDelay);
        View.RewardBox.Visible = true;
    }

    public void RefreshAfterClaimFromOther(int id) => Refresh();

    public void InitListener(IListenerCallBackAccumulateSpend listener) => callbackListener = listener;

    public void ReceiveAndCallRefreshToOther(int id) => callbackListener?.RefreshAfterClaimFromOther(id);

    protected override void OnDestroy() => _spent?.Dispose();
}
