using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services;
using Game.Ui.Funds;
using Game.Ui.Heroes.Art;

namespace Game.Ui.Bonus;

/// <summary>
/// A growth-fund tab of the bonus panel: the fund's price, VIP points and total payout, the selected hero's level and
/// experience, and a sideways recycled list of level rows, opened at the row nearest the hero's level.
/// </summary>
public abstract class GrowthFundTab : Behaviour, IBonusContent
{
    private GameManager _game = null!;

    public const float CellGap = 10f;

    private readonly Dictionary<UiNode, GrowthFundRewardElementUI> _rows = [];
    private readonly Action<Vector2> _onValueChange;
    private GrowthFundTabView _view = null!;
    private IDisposable? _levelUp;

    protected GrowthFundTab()
    {
        _onValueChange = _ => OnValueChange();
    }

    /// <summary>The pack id its rows claim with: 0 normal, 1 skip.</summary>
    public abstract int PackId { get; }

    /// <summary>The currency (of kind Resources) whose payout the description totals.</summary>
    protected abstract TypeResourcesValue Payout { get; }

    protected abstract GrowUpData? FundData { get; }

    public GrowthFundTabView View => _view;

    public UiNode ContentRoot => _view.Root;

    public RecycledList inventoryScroller => _view.List;

    public GrowUpData? data { get; private set; }

    public int currentElement { get; private set; }

    public IReadOnlyCollection<GrowthFundRewardElementUI> Rows => _rows.Values;

    /// <summary>Made by the builder; the rows are made as the list asks for cells.</summary>
    public void Bind(GrowthFundTabView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Buy.Clicked += OnClickBuyButton;
        view.List.OffsetChanged += _onValueChange;
        view.Next.Clicked += () => StepRows(1);
        view.Previous.Clicked += () => StepRows(-1);
    }

    /// <summary>The builder's cell maker: one row under the list's content, remembered by its node.</summary>
    public UiNode MakeRow(Func<UiNode, Transform, GameManager, GrowthFundRewardElementUI> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        var row = create(_view.List.Content, Transform, _game);
        _rows[row.Root] = row;
        return row.Root;
    }

    /// <summary>The list's binding of cell <paramref name="index"/>.</summary>
    public void BindRow(UiNode cell, int index)
    {
        if (!_rows.TryGetValue(cell, out var row))
        {
            return;
        }
        var rows = Data().listRewardData;
        if (index >= rows.Count)
        {
            cell.Visible = false;
            return;
        }
        cell.Visible = true;
        row.OnInit(PackId, rows[index]);
        if (index == currentElement)
        {
            row.OnNearest();
        }
    }

    public GrowthFundRewardElementUI? RowAt(int index) => _view.List.CellFor(index) is { } cell ? _rows.GetValueOrDefault(cell) : null;

    public void LoadItem() => Init();

    public void GetDataItem()
    {
    }

    public void SetDataView()
    {
    }

    public void Init()
    {
        LoadData();
        var rows = Data().listRewardData;
        currentElement = GrowUpFund.FindNearestElement(rows, GrowUpFund.ShownLevel(_game));
        if (UtilityGame.refreshView)
        {
            // A claim's refresh leaves the list where the player had it.
            UtilityGame.refreshView = false;
            _view.List.SetItemCount(rows.Count, keepPosition: true);
        }
        else
        {
            _view.List.SetItemCount(rows.Count, keepPosition: false);
            _view.List.ScrollToIndex(currentElement);
        }
        OnValueChange();
    }

    public void Refresh()
    {
        var rows = Data().listRewardData;
        currentElement = GrowUpFund.FindNearestElement(rows, GrowUpFund.ShownLevel(_game));
        ViewBuyButton();
        SetUserInfo();
        _view.List.SetItemCount(rows.Count, keepPosition: true);
        _view.List.NormalizedPosition = new Vector2(rows.Count == 0 ? 0f : (float)currentElement / rows.Count, 0f);
        _view.List.Reload();
        OnValueChange();
    }

    public void LoadData()
    {
        var fund = Data();
        _view.Price.Text = UiTabGrowUp.PriceString(fund);
        _view.VipPoint.Text = UtilityGame.Format("{0}", fund.vipPoint.value) + Heroes.ShownText.Icon(TypeResourcesValue.VipPoint);
        // The total before the currency's icon: a currency's name after a number would need each language's case.
        _view.Description.Text = Localize.GetFormatedLocalizedString("growth_fund_desc", UtilityGame.FormatNumber(TotalPayout(fund, Payout)),
            Heroes.ShownText.Icon(Payout));
        ViewBuyButton();
        SetUserInfo();
    }

    /// <summary>The payout of <paramref name="currency"/> over every row.</summary>
    public static long TotalPayout(GrowUpData fund, TypeResourcesValue currency)
    {
        ArgumentNullException.ThrowIfNull(fund);
        var total = 0L;
        foreach (var row in fund.listRewardData)
        {
            foreach (var item in row.rewards.allItem)
            {
                if (item.type == TypeResources.Resources && item.id == (int)currency)
                {
                    total += item.value;
                }
            }
        }
        return total;
    }

    public void ViewBuyButton()
    {
        var bought = _game.currentDataPlayer is { } hero && GrowUpFund.IsBought(hero, PackId);
        _view.Activated.Visible = bought;
        _view.Buy.Visible = !bought;
    }

    public void SetUserInfo()
    {
        var game = _game;
        var level = game.HeroLv?.level ?? 0;
        _view.Name.Text = HeroNames.Shown(game.currentDataPlayer?.namePlayer);
        _view.Level.Text = Localize.GetLocalizedString("level") + " " + (level + 1).ToString(CultureInfo.InvariantCulture);
        _view.Avatar.Texture = HeroArt.Avatar(game.selectedHeroId);
        var exp = game.HeroLv?.ExpCurrent ?? 0f;
        var need = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHeroDataLevel(game.selectedHeroId, level).NextExp : 0f;
        _view.Exp.Text = Math.Round(exp, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "/" + ((long)need).ToString(CultureInfo.InvariantCulture);
        var fraction = need > 0f ? Math.Clamp(exp / need, 0f, 1f) : 0f;
        var width = _view.SliderExp.Parent?.SizeDelta.X ?? 0f;
        _view.SliderExp.SizeDelta = new Vector2(fraction * width, _view.SliderExp.SizeDelta.Y);
    }

    // A fund paid for and waiting for the server's check is not sold again until it is granted.
    protected override void Update()
    {
        if (_view is not null && _view.Buy.Visible)
        {
            Framework.PendingPurchaseButton.Dim(_view.Buy, Data());
        }
    }

    public void OnClickBuyButton()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        IAPManager.Instance.BuyIAP(Data());
    }

    public void OnValueChange()
    {
        CheckNextArrow();
        CheckPreviousArrow();
    }

    public void CheckNextArrow() => _view.Next.Visible = _view.List.NormalizedPosition.X < 1f && _view.List.MaxOffset.X > 0f;

    public void CheckPreviousArrow() => _view.Previous.Visible = _view.List.NormalizedPosition.X > 0f;

    /// <summary>Marks the purchase in the account (the funds' badges read it) and shows the fund as bought.</summary>
    protected void OnBought(string suffix)
    {
        GrowUpFund.MarkBought(_game, nameof(EventID.BuyGrowUpSuccess) + suffix);
        Refresh();
    }

    protected void ListenLevelUp(bool on)
    {
        _levelUp?.Dispose();
        _levelUp = on ? EventDispatcher.Instance.RegisterListener(EventID.LevelUp, (_, _) => Refresh()) : null;
    }

    protected GrowUpData Data() => data ??= FundData ?? new GrowUpData();

    protected bool IsShown => GameObject.ActiveInHierarchy && _view.Root.Visible;

    protected override void OnDestroy() => ListenLevelUp(false);

    private void StepRows(int step)
    {
        var stride = _view.List.CellSize.X + _view.List.Spacing.X;
        _view.List.SetOffset(_view.List.Offset + new Vector2(step * stride, 0f));
    }
}
