/*
 * Drives one tier's icon from three states: claimed, claimable and not reached. The owning bar
 * answers which state applies, and UpdateUI redraws from that answer whenever the bar refreshes or
 * a claim succeeds. A tap asks the same questions to choose between the reward window and moving
 * the ladder, while press and release start and cancel a delayed preview. Bind must run before
 * Init, since Init already draws through the view and asks the owner.
 */
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy.Spend;

namespace Game.Ui.Spend;

/// <summary>
/// One tier's icon on the spend bar: a tick once claimed, a glowing box while claimable. A tap on a claimable one
/// opens the reward window; on one not reached it moves the ladder to that tier. Holding it previews the rewards.
/// </summary>
public sealed class UIAccumulateSpendStep : Behaviour
{
    public const float PreviewDelay = 0.15f;

    private TweenHandle _bounce;
    private IDisposable? _preview;

    public UIAccumulateSpendStepView View { get; private set; } = null!;

    public UIAccumulateSpend uiAccumulateSpend { get; private set; } = null!;

    /// <summary>
    /// Null until Init, and each handler treats null as nothing to do.
    /// </summary>
    public AccumulateSpendData? data { get; private set; }

    public bool isInited { get; private set; }

    /// <summary>
    /// Position in the ladder, used to focus it; claims are tracked by the tier's id instead.
    /// </summary>
    public int index_ { get; private set; }

    public TypeSpend spendType { get; private set; }

    /// <summary>
    /// Call once per step, because each call adds another set of button handlers.
    /// </summary>
    public void Bind(UIAccumulateSpendStepView view, UIAccumulateSpend owner)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(owner);
        View = view;
        uiAccumulateSpend = owner;
        view.Root.Clicked += OnClick;
        view.Root.StateChanged += state =>
        {
            // Any state other than Pressed counts as a release, so the preview also ends when the
            // button changes state without a tap.
            if (state == Engine.Ui.Widgets.ButtonState.Pressed)
            {
                UIAccumulateSpendStep_OnPressDownEvent();
            }
            else
            {
                UIAccumulateSpendStep_OnPressUpEvent();
            }
        };
    }

    public void Init(int index, AccumulateSpendData tier, TypeSpend type)
    {
        ArgumentNullException.ThrowIfNull(tier);
        isInited = true;
        data = tier;
        index_ = index;
        spendType = type;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!isInited || data is not { } tier)
        {
            return;
        }
        // IsRewarded calls the bar's Init, which is what calls this step's Init in the first
        // place; the bar sets isInit before its loop, so the nested call returns at once.
        if (uiAccumulateSpend.IsRewarded(tier.id))
        {
            WhenRewarded();
        }
        else if (uiAccumulateSpend.IsCanReceive(tier.id, tier.requireLocal))
        {
            WhenCanReward();
        }
        else
        {
            WhenCannotReward();
        }
    }

    public void WhenRewarded()
    {
        _bounce.Kill();
        View.TickObj.Visible = true;
        View.GiftboxObj.Visible = false;
        View.EffectCanReward.Visible = false;
    }

    public void WhenCanReward()
    {
        View.TickObj.Visible = false;
        View.GiftboxObj.Visible = true;
        View.EffectCanReward.Visible = true;
        // Refreshes come repeatedly while a tier stays claimable; the running bounce is kept so
        // that tweens do not pile up on one box. It loops without end between 1 and 1.15 until
        // killed.
        if (!_bounce.IsActive)
        {
            var box = View.GiftboxObj;
            _bounce = Tweening.To(s => box.Scale = new System.Numerics.Vector2(s), 1f, 1.15f, 0.5f).SetTarget(box).SetLoops(-1, LoopType.Yoyo).SetRealTime().Handle;
        }
    }

    public void WhenCannotReward()
    {
        _bounce.Kill();
        // The bounce may stop part-way, for example at 1.1, and the box stays visible here, so its
        // size is reset.
        View.GiftboxObj.Scale = System.Numerics.Vector2.One;
        View.TickObj.Visible = false;
        View.GiftboxObj.Visible = true;
        View.EffectCanReward.Visible = false;
    }

    public void OnClick()
    {
        if (data is not { } tier || uiAccumulateSpend.IsRewarded(tier.id))
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        if (uiAccumulateSpend.IsCanReceive(tier.id, tier.requireLocal))
        {
            OpenPopupReward();
            return;
        }
        // Reached only when the tier is neither claimed nor covered by the total; does nothing if
        // the bar has no Focus handler.
        uiAccumulateSpend.FocusView(index_);
    }

    public void OpenPopupReward()
    {
        // Stops a pending or open preview first, so it does not linger beside the reward window.
        uiAccumulateSpend.HideRewardBox();
        if (data is { } tier)
        {
            // With no registry set on the bar, the main menu's is used; if neither yields a
            // window, the tap has no further effect.
            SpendWindows.OpenReward(tier, OnRewardComplete, uiAccumulateSpend.windows);
        }
    }

    /// <summary>The receive button's action: the tier is tested again, so a stale window or a second tap grants nothing.</summary>
    public void OnRewardComplete()
    {
        if (data is not { } tier || new SpendTierClaim(GameManager.Current).Claim(spendType, tier) is null)
        {
            return;
        }
        // The bar's rewardedList is the saved list itself, so an id added to it shows here without
        // reloading the data.
        UpdateUI();
        uiAccumulateSpend.callbackListener?.RefreshAfterClaimFromOther(tier.id);
    }

    public void UIAccumulateSpendStep_OnPressDownEvent()
    {
        _preview?.Dispose();
        if (data is { } tier)
        {
            // The bar waits a further RewardBoxDelay after this timer, so the box appears after
            // about 0.15 + 0.1 = 0.25 seconds of holding.
            _preview = Engine.Reactive.FrameStreams.Timer(PreviewDelay).Subscribe(_ => uiAccumulateSpend.ShowRewardBox(tier));
        }
    }

    public void UIAccumulateSpendStep_OnPressUpEvent()
    {
        _preview?.Dispose();
        _preview = null;
        // Disposing the timer is not enough: once it has fired, the bar's own delay may still be
        // running, and this stops that too.
        uiAccumulateSpend.HideRewardBox();
    }

    /// <summary>
    /// The timer and the endless bounce run outside this behaviour and would go on touching the bar
    /// and box after it is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        _preview?.Dispose();
        _bounce.Kill();
    }
}
