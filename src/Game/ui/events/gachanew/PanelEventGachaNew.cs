/*
 * Runs the new gacha's panel, from the spin buttons to the reward windows. Bind reads the data and
 * hooks the buttons, then LoadItem fills slots, chests and tip. Spin has GachaNewPlay settle the
 * result into _slots and _rewards first; OnSpin then starts Sequence, which merely shows it. The
 * natural end and SkipSpin meet in RunSkip, which runs the pending finish once and opens the
 * reward window. Tokens won are counted up afterwards by OnTokenChange, starting from the number
 * on the label.
 */
using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Events.GachaNew;

/// <summary>
/// The new gacha: twelve slots round a pointer, one or ten paid spins, each reward granted before the pointer
/// moves there, milestone chests claimed by hand, and the token the spins give counted up as it flies in.
/// </summary>
public sealed class PanelEventGachaNew : Behaviour, Game.Events.Hub.IBaseContent
{
    private GameManager _game = null!;

    public const float SlotRadius = 230f;
    public const float PointerRadius = 225f;

    /// <summary>
    /// Handed to GachaNewPlay.Spin to be filled and shared by all spins; index 0 of one belongs to
    /// index 0 of the other. Code that needs the rewards beyond the current spin has to copy them.
    /// </summary>
    private readonly List<int> _slots = [];
    private readonly List<Item> _rewards = [];
    private GachaNewView _view = null!;
    private RoutineHandle? _sequence;
    private RoutineHandle? _textTween;
    /// <summary>
    /// The finish still owed to the running spin; null when none is pending.
    /// </summary>
    private Action? _onSkip;

    public float spinTime { get; set; } = 2f;
    public float delayTime { get; set; } = 0.5f;
    public Ease animCurve { get; set; } = Ease.OutCubic;
    public EventGachaNewData dataConfig { get; private set; } = new();
    public UserDataEventGachaNew dataUser { get; private set; } = new();
    public bool isSpinning { get; private set; }
    /// <summary>
    /// The number on the label, not the balance: it trails the wallet until CountTokens catches up.
    /// </summary>
    public long currentTokenValue { get; private set; }
    public GachaNewView View => _view;

    /// <summary>The pointer's slot on screen, fractional while it turns.</summary>
    public float PointerAt { get; private set; }

    public IReadOnlyList<Item> LastRewards => _rewards;
    public IReadOnlyList<int> LastSlots => _slots;

    /// <summary>
    /// Call it once per view, since each call adds click handlers. Without an account record or
    /// event data it falls back to fresh objects, so the other methods need no null checks on them.
    /// </summary>
    public void Bind(GachaNewView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        dataUser = _game.dataAccount?.dataEventGachaNew ?? new UserDataEventGachaNew();
        dataConfig = DynamicDataLoader.EventData?.eventGachaNewData ?? new EventGachaNewData();
        // Needs dataConfig, which the line above has just set, for the button texts and prices.
        SetInfoSpin();
        LayoutReward();
        view.Skip.Clicked += SkipSpin;
        view.Exchange.Clicked += OnClickGoToExchangeShop;
        view.Rule.Clicked += OnClickRule;
        view.Preview.Close();
    }

    public void LoadItem()
    {
        SetDataView();
        for (var i = 0; i < _view.Specials.Count; i++)
        {
            // Chests beyond the configured rows get null, which hides them.
            _view.Specials[i].Init(this, i < dataConfig.listDataSpecialReward.Count ? dataConfig.listDataSpecialReward[i] : null, dataUser);
        }
        InitTextTip();
    }

    public void GetDataItem() { }

    public void SetDataView()
    {
        _view.Preview.Close();
        // The buttons are hidden by a many-spin; if they are still so, the list is closed and they
        // are put back at once, without the slide.
        if (!_view.FuncContainer.Visible)
        {
            _view.RewardList.OnClose();
            NodeSlide.Place(_view.FuncContainer, _view.FuncContainer.AnchoredPosition with { X = 0f }, 1f);
            _view.FuncContainer.Visible = true;
            _view.Skip.Visible = false;
        }
        for (var i = 0; i < _view.ItemViews.Count; i++)
        {
            ShowSlot(i);
        }
        PlacePointer(dataUser.currentRewardIndex);
        currentTokenValue = Wallet.GetResource((TypeResourcesValue)dataConfig.tokenType);
        _view.Token.Text = TokenText(currentTokenValue);
    }

    private void SetInfoSpin()
    {
        _view.DesFirst.Text = Localize.GetFormatedLocalizedString("gacha_spin_button_1", dataConfig.firstSpinOption);
        _view.DesSecond.Text = Localize.GetFormatedLocalizedString("gacha_spin_button_10", dataConfig.secondSpinOption);
        _view.PriceFirst.Text = PriceText(dataConfig.firstPrice);
        _view.PriceSecond.Text = PriceText(dataConfig.secondPrice);
        _view.SpinFirst.Clicked += () => Spin(dataConfig.firstPrice, dataConfig.firstSpinOption);
        _view.SpinSecond.Clicked += () => Spin(dataConfig.secondPrice, dataConfig.secondSpinOption);
    }

    private static string PriceText(Item price) =>
        Heroes.ShownText.Icon((TypeResourcesValue)price.id) + " " + UtilityGame.ConvertKMT(price.value);

    /// <summary>Slot i sits at 230 x (sin, cos) of i x 30°: slot 0 on top, the rest clockwise.</summary>
    public static Vector2 GetPosByIndex(float i, float radius = SlotRadius)
    {
        // Degrees become radians. Slot 3 is at 90°, so it lands at (230, 0), right of the centre;
        // fractional slots fall between two cells, which lets the pointer glide.
        var angle = i * GachaNewRules.RewardDegreeDistance * MathF.PI / 180f;
        return new Vector2(MathF.Sin(angle) * radius, -MathF.Cos(angle) * radius);
    }

    private void LayoutReward()
    {
        for (var i = 0; i < _view.ItemViews.Count; i++)
        {
            _view.ItemViews[i].View.Root.Parent!.AnchoredPosition = GetPosByIndex(i);
        }
    }

    private void ShowSlot(int i)
    {
        var cell = _view.ItemViews[i];
        // A cell without a configured reward is hidden, so a short list leaves gaps in the ring
        // and raises no index error.
        if (i >= dataConfig.listDataReward.Count)
        {
            cell.View.Root.Visible = false;
            return;
        }
        var reward = GachaNewRules.GetReward(dataConfig.listDataReward[i]);
        cell.View.Root.Visible = true;
        cell.SetItem(reward);
    }

    public void PlacePointer(float slot)
    {
        PointerAt = slot;
        _view.Pointer.AnchoredPosition = GetPosByIndex(slot, PointerRadius);
    }

    public void InitTextTip()
    {
        var target = GachaNewRules.TipTarget(dataConfig.listDataSpecialReward, dataUser);
        _view.TimeRemain.Visible = target is not null;
        if (target is not null)
        {
            // A chest at 50 points with 42 spins made shows 8.
            _view.TimeRemain.Text = Localize.GetFormatedLocalizedString("spin_more_time", (target.point - dataUser.currentSpinTime).ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Spin(Item cost, int count)
    {
        ArgumentNullException.ThrowIfNull(cost);
        // A spin in progress still reads _slots and _rewards, so a second one must not refill
        // them.
        if (isSpinning || count <= 0)
        {
            return;
        }
        if (!Wallet.CheckResource(cost))
        {
            Short(cost);
            return;
        }
        // The outcome is settled here, before anything moves. On failure the panel stays as it was
        // and no animation starts.
        if (!new GachaNewPlay(_game).Spin(dataConfig, dataUser, cost, count, _slots, _rewards).Success)
        {
            return;
        }
        OnSpin();
    }

    private void Short(Item cost)
    {
        var popup = QKPanel.Get<QKPPopup>();
        switch (cost.id)
        {
            case (int)TypeResourcesValue.Soul:
                ShopShortage.OpenPlatium();
                break;
            case (int)TypeResourcesValue.Gold:
                // A price of 5000 with 3200 held leaves 1800 missing. The clamp keeps the result
                // within int before the cast.
                var missing = (int)Math.Clamp(cost.value - _game.Wallet.GetResourceGold(), 0, int.MaxValue);
                popup.InitAndOpen(Localize.GetLocalizedString("notification"), ShopTexts.Rich(UtilityGame.NotificationNotEnoughGold),
                    new ButtonData(Localize.GetLocalizedString("ok"), () => ShopShortage.OpenGold(missing)));
                break;
            default:
                popup.InitAndOpen(Localize.GetLocalizedString("notification"),
                    Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("you_dont_have_enough", "<sprite=" + cost.id.ToString(CultureInfo.InvariantCulture) + ">")),
                    new ButtonData(Localize.GetLocalizedString("confirm"), null));
                break;
        }
    }

    private void OnSpin()
    {
        _view.Preview.Close();
        isSpinning = true;
        StopRoutine(_sequence);
        // The spins are already counted in the record, so chests and tip are brought up to date
        // before the pointer starts.
        foreach (var special in _view.Specials)
        {
            special.SetStatus();
        }
        InitTextTip();
        this.PostEvent(EventID.UpdateExchangeNewEvent, null);
        // Kept before the index is overwritten, because the animation must start at the old slot
        // while the record already names the last one.
        var from = dataUser.currentRewardIndex;
        if (_slots.Count > 0)
        {
            dataUser.currentRewardIndex = _slots[^1];
        }
        if (_slots.Count > 1)
        {
            ShowFuncPanel(false);
            _view.RewardList.Open(_rewards);
        }
        // Chosen by how many slots came back, and set before the routine starts so that a skip at
        // any moment finds it.
        _onSkip = _slots.Count > 1 ? OnFinishX10 : OnFinishOne;
        _sequence = StartRoutine(Sequence(from));
    }

    /// <summary>
    /// Plays one leg per slot: a pause, an eased turn, then the landing. Each leg starts where the
    /// previous one ended.
    /// </summary>
    private IEnumerator Sequence(int from)
    {
        foreach (var target in _slots)
        {
            var end = GachaNewRules.AnimationEnd(from, target);
            yield return new WaitForSeconds(delayTime);
            var elapsed = 0f;
            while (elapsed < spinTime)
            {
                elapsed += Time.DeltaTime;
                // The last frame can carry elapsed past spinTime, so the ratio is clamped to 1
                // before easing.
                var t = from + ((end - from) * Easing.Evaluate(animCurve, Math.Clamp(elapsed / spinTime, 0f, 1f)));
                // The turn is computed on an unwrapped scale; the remainder brings it back onto
                // the ring, so with twelve slots 14.5 is shown at 2.5.
                PlacePointer(t % GachaNewRules.RewardNumber);
                yield return null;
            }
            // Sets the whole slot number, so no rounding from the easing is carried into the
            // resting place.
            PlacePointer(target);
            ShowSlot(target);
            if (_slots.Count > 1)
            {
                _view.RewardList.ActiveItem();
            }
            from = target;
        }
        // Cleared before the finish runs, so a later SkipSpin does not treat the ended routine as
        // one to stop.
        _sequence = null;
        RunSkip();
    }

    private void RunSkip()
    {
        var finish = _onSkip;
        // Emptied before the call, so the finish cannot run twice, even if it leads back into
        // SkipSpin.
        _onSkip = null;
        finish?.Invoke();
    }

    /// <summary>
    /// Ends a spin at once, for the skip button and for OnDisable. With no spin running, _sequence
    /// and _onSkip are null and nothing is shown.
    /// </summary>
    public void SkipSpin()
    {
        isSpinning = false;
        if (_sequence is not null)
        {
            StopRoutine(_sequence);
            _sequence = null;
            // OnSpin has already stored the last slot here, so the pointer jumps to where the full
            // animation would have ended.
            PlacePointer(dataUser.currentRewardIndex);
            for (var i = 0; i < _view.ItemViews.Count; i++)
            {
                ShowSlot(i);
            }
            // Skipped, every landing has happened: the list shows all it was to reveal.
            while (_view.RewardList.currentIndex < _view.RewardList.listRectItem.Count)
            {
                // The loop ends because ActiveItem moves currentIndex on; a change there must keep
                // that.
                _view.RewardList.ActiveItem();
            }
        }
        RunSkip();
    }

    /// <summary>
    /// Both type and id must match, as the id is compared with a resource number and means that
    /// only for items of type Resources.
    /// </summary>
    private bool HasToken(IEnumerable<Item> items) =>
        items.Any(i => i.type == TypeResources.Resources && i.id == dataConfig.tokenType);

    private void OnFinishOne()
    {
        isSpinning = false;
        if (_slots.Count == 0)
        {
            return;
        }
        var slot = _slots[0];
        var reward = _rewards[0];
        // Odd slots are passed as normal and even ones as not: slot 3 gives true, slot 4 false.
        // The token flight waits for the popup's callback.
        QKPanel.Get<QKPopupReceiveSingleReward>().Init(reward, isNormal: slot % 2 == 1, id =>
        {
            if (reward.type == TypeResources.Resources && id == dataConfig.tokenType)
            {
                OnPlayVFXToken();
            }
        });
    }

    private void OnFinishX10()
    {
        isSpinning = false;
        ShowFuncPanel(true);
        // A copy, because the callback runs later, when another spin may have refilled _rewards.
        var rewards = _rewards.ToList();
        QKPanel.Get<QKPRewardPopup>().OpenAndInit(rewards, () =>
        {
            if (HasToken(rewards))
            {
                OnPlayVFXToken();
            }
        });
    }

    public const float FuncSeconds = 0.25f;
    public const float FuncHiddenX = 150f;

    // The spin buttons slide out right while a many-spin shows its list, and back when it is over.
    private void ShowFuncPanel(bool shown)
    {
        var func = _view.FuncContainer;
        _view.Skip.Visible = !shown;
        if (!shown)
        {
            // Hidden in the fade's callback, not at once, or the slide out would not be seen.
            NodeSlide.To(func, FuncHiddenX, 0f, FuncSeconds).OnComplete(() => func.Visible = false);
            return;
        }
        if (_view.RewardList.IsShown)
        {
            _view.RewardList.OnClose();
        }
        // Made visible before sliding in, since the slide out ended by hiding it.
        func.Visible = true;
        NodeSlide.To(func, 0f, 1f, FuncSeconds);
    }

    public void OnPlayVFXToken()
    {
        if (!_view.Root.IsVisibleInTree)
        {
            return;
        }
        // The item carries amount 0 and serves to name the token; the count itself comes from the
        // wallet in CountTokens.
        QKPanel.Get<QKPCollectToken>().OpenAndInit(GameObject, _view.RectToken, new Item(TypeResources.Resources, dataConfig.tokenType, 0), OnTokenChange);
    }

    public void OnTokenChange(float delay, float duration)
    {
        StopRoutine(_textTween);
        _textTween = null;
        if (!_view.Root.IsVisibleInTree)
        {
            return;
        }
        // The delay is part of the duration: 0.4 of 1.5 seconds leaves 1.1 for counting. A delay
        // longer than the duration leaves 0, and the number then jumps.
        _textTween = StartRoutine(CountTokens(delay, Math.Max(duration - delay, 0f)));
    }

    private IEnumerator CountTokens(float delay, float seconds)
    {
        yield return new WaitForSeconds(delay);
        // Starts from the number on the label, so a count that was cut short goes on from there.
        // From 100 to a held 160, half the time shows 130.
        var start = currentTokenValue;
        var held = Wallet.GetResource((TypeResourcesValue)dataConfig.tokenType);
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += Time.DeltaTime;
            currentTokenValue = start + (long)((held - start) * Math.Clamp(elapsed / seconds, 0f, 1f));
            _view.Token.Text = TokenText(currentTokenValue);
            yield return null;
        }
        // Writes the exact balance, which also covers a count of zero seconds, where the loop
        // never runs.
        currentTokenValue = held;
        _view.Token.Text = TokenText(currentTokenValue);
        _textTween = null;
    }

    /// <summary>
    /// The claim must succeed before the chest is redrawn, because SetStatus reads the record. A
    /// refused claim just closes the preview.
    /// </summary>
    public void OnClickClaim(EventGachaSpecialRewardUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        _view.Preview.Close();
        if (cell.data is not { } row || !new GachaNewPlay(_game).Claim(row, dataUser, out var granted).Success)
        {
            return;
        }
        cell.SetStatus();
        InitTextTip();
        var items = granted.GetItemStackValue();
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), Localize.GetLocalizedString("you_get"), items,
            new ButtonData(Localize.GetLocalizedString("ok"), () =>
            {
                if (HasToken(items))
                {
                    OnPlayVFXToken();
                }
            }));
    }

    public void OnClickPreviewSpecialReward(EventGachaNewSpecialRewardData row, float y) => _view.Preview.Init(row, y);

    /// <summary>
    /// Does nothing when the exchange event is off or no limited event panel is in the scene.
    /// </summary>
    public static void OnClickGoToExchangeShop()
    {
        if (ServerModuleEvent.Instance.IsEnable(LimitedEventType.EventExchangeNew))
        {
            QKPanel.Control?.listPanelInScene.OfType<QKPLimitedEvent>().FirstOrDefault()?.ClickTab(LimitedEventType.EventExchangeNew);
        }
    }

    public static void OnClickRule() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("gacha_title"), Localize.GetLocalizedString("gacha_rule"));

    protected override void OnDisable()
    {
        // Hidden mid-spin, the spin lands at once: the grants are made already and the panel never stays spinning.
        if (isSpinning)
        {
            SkipSpin();
        }
        // The view is null if the panel is disabled before Bind.
        _view?.Preview.Close();
        // Stopping the count can leave the label partway; SetDataView sets it from the wallet on
        // the next load.
        StopRoutine(_textTween);
        _textTween = null;
    }

    private string TokenText(long value) => Heroes.ShownText.Icon((TypeResourcesValue)dataConfig.tokenType) + " " + UtilityGame.ConvertKMT(value);

    private ResourcesUtil Wallet => _game.Wallet;
}
