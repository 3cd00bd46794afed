using Game.App;
using Game.Economy;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// A currency counter: icon, amount in short form (stamina with its limit) and an optional buy button.
/// Asked to follow the wallet, it listens for its currency's change on the scene's bus: one listener,
/// replaced when the counter is set up again and dropped with the counter.
/// </summary>
public sealed class QKItemMoney : Behaviour
{
    private readonly Action<Component?, object?> _onChanged;
    private QKItemMoneyView _view = null!;
    private Action? _onClickBuyAction;
    private IDisposable? _listener;

    public QKItemMoney()
    {
        _onChanged = OnValueChanged;
    }

    /// <summary>The currency shown, as a <see cref="TypeResourcesValue"/>; -1 for none.</summary>
    public int typeResourcesValue { get; private set; } = -1;

    public QKItemMoneyView View => _view;

    public string value => _view.Value.Text;

    public bool IsFollowingWallet => _listener is not null;

    public void Bind(QKItemMoneyView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Buy.Clicked += () => _onClickBuyAction?.Invoke();
    }

    public void Init(TypeResourcesValue currency, long amount, bool isCanChangeValue, Action? onClickBuy = null)
    {
        _view.Value.Text = currency == TypeResourcesValue.Stamina ? WithStaminaLimit(amount) : Short(amount);
        ItemIconLooks.Show(_view.Icon, _view.IconGlyph, UtilityGame.GetItemSprite(currency.ToString()));
        Finish((int)currency, isCanChangeValue, onClickBuy);
    }

    public void Init(Item item, bool isCanChangeValue, Action? onClickBuy = null)
    {
        ArgumentNullException.ThrowIfNull(item);
        _view.Value.Text = UtilityGame.ConvertKMT((int)Math.Clamp(item.value, int.MinValue, int.MaxValue));
        ItemIconLooks.Show(_view.Icon, _view.IconGlyph, UtilityGame.GetIconFromType(item));
        Finish(item.id, isCanChangeValue, onClickBuy);
    }

    /// <summary>Shows the buy button with its plus sign and makes it run <paramref name="onClickBuy"/>; the plus is never hidden here.</summary>
    public void InitActionBuy(Action? onClickBuy)
    {
        if (onClickBuy is null)
        {
            return;
        }
        _view.Buy.Visible = true;
        _view.IconPlus.Visible = true;
        _onClickBuyAction = onClickBuy;
    }

    public void UpdateUINumber(long amount) => _view.Value.Text = Short(amount);

    public void UpdateUINumber(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _view.Value.Text = text;
    }

    /// <summary>Follows the shown currency's change event; a currency the wallet posts nothing for shows "-1".</summary>
    public void RegisterChangeValue()
    {
        _listener?.Dispose();
        _listener = null;
        if (typeResourcesValue == -1)
        {
            return;
        }
        if (ChangeEvent((TypeResourcesValue)typeResourcesValue) is not { } changed)
        {
            UpdateUINumber(-1);
            return;
        }
        // The counter owns the registration, so the bus drops it when the counter goes.
        _listener = EventDispatcher.Instance.RegisterListener(changed, _onChanged);
    }

    protected override void OnDestroy()
    {
        _listener?.Dispose();
        _listener = null;
    }

    private static EventID? ChangeEvent(TypeResourcesValue currency) => currency switch
    {
        TypeResourcesValue.Gold => EventID.ChangeGold,
        TypeResourcesValue.Soul => EventID.ChangeSoul,
        TypeResourcesValue.Skip => EventID.ChangeSkip,
        TypeResourcesValue.Stamina => EventID.ChangeStamina,
        TypeResourcesValue.EXP => EventID.ChangeEXP,
        TypeResourcesValue.VipPoint => EventID.EarnVipPoint,
        TypeResourcesValue.ArenaTicket => EventID.ChangeArenaTicket,
        _ => null,
    };

    private void Finish(int currency, bool isCanChangeValue, Action? onClickBuy)
    {
        typeResourcesValue = currency;
        InitActionBuy(onClickBuy);
        if (isCanChangeValue)
        {
            RegisterChangeValue();
        }
    }

    private void OnValueChanged(Component? sender, object? param)
    {
        var wallet = GameManager.Current.Wallet;
        _view.Value.Text = (TypeResourcesValue)typeResourcesValue switch
        {
            // Gold still flying to the counter is shown as already there.
            TypeResourcesValue.Gold => Short(wallet.GetResourceGold() + wallet.GetFakeResource(TypeResources.Resources, (int)TypeResourcesValue.Gold)),
            TypeResourcesValue.Soul => Short(wallet.GetResourceSoul()),
            TypeResourcesValue.Skip => Short(wallet.GetResourceSkip()),
            TypeResourcesValue.Stamina => WithStaminaLimit(wallet.GetResourceStamina()),
            TypeResourcesValue.EXP => Short((long)wallet.GetResourceEXP()),
            TypeResourcesValue.VipPoint => Short(wallet.GetResourceVipPoint()),
            _ => Short(wallet.GetResourceArenaTicket()),
        };
    }

    private static string WithStaminaLimit(long amount)
    {
        var limit = GameManager.Current.dataPlayerCreated?.totalLimitStamina ?? GameConstants.MAX_STAMINA;
        return Short(amount) + "/" + limit.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static string Short(long amount) => UtilityGame.ConvertKMT((float)amount);
}
