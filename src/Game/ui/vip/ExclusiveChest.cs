using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Vip;

/// <summary>
/// The free chest of a VIP page: the level's instant reward, claimed once by a player whose level has reached the
/// page's. The claim grants at once, then the chest opens on its own track and the popup shows what came out.
/// </summary>
public class ExclusiveChest : Behaviour
{
    private GameManager _game = null!;

    public const string OpenAnimation = "open";
    public const string IdleAnimation = "idle";
    public const int OpenTrack = 1;
    public const float OpenEffectDelay = 0.7f;
    public const float HideSeconds = 0.3f;
    public const float ShowSeconds = 0.1f;
    public const string Source = VipGiftClaim.Source;
    public const string SourceId = VipGiftClaim.SourceId;

    private TweenHandle _fade;
    private bool _subscribed;

    public ExclusiveChestView View { get; private set; } = null!;

    public QKPVip? owner { get; set; }

    public string nameAnimOpen { get; set; } = OpenAnimation;

    public string nameAnimIdle { get; set; } = IdleAnimation;

    public PanelBenefitVip? panelBenefitVip { get; protected set; }

    public PremiumUserData? dataPreview { get; protected set; }

    public List<Item> items { get; } = [];

    /// <summary>True between a claim (or a purchase) and the end of the opening.</summary>
    public bool IsOpening { get; protected set; }

    public static string RewardText => Localize.GetLocalizedString("reward");

    public static string DescriptionText => Localize.GetLocalizedString("event_special_rewards_des");

    public static string YouGotText => Localize.GetLocalizedString("you_got");

    protected int Level => dataPreview?.id ?? 0;

    protected UserVipData? VipData => _game.dataAccount?.premiumData;

    /// <summary>Reached: the player's level is at least the page's.</summary>
    public bool CanClaim => dataPreview is not null && _game.GetVipLevelUser() >= Level;

    /// <summary>Open: the page's level is not taken yet.</summary>
    public virtual bool IsClaimInstantReward => VipData?.IsReceivedInstantReward(Level) ?? false;

    public void Bind(ExclusiveChestView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        view.ButtonBuy.Clicked += OnClickClaim;
        view.ButtonChest.Clicked += PreviewReward;
    }

    protected override void Start() => SetUp();

    /// <summary>Runs once the chest is first active: hears the chest animation's completions.</summary>
    protected virtual void SetUp()
    {
        View.ChestAnimation.Initialize(false);
        if (!_subscribed && View.ChestAnimation.State is { } state)
        {
            state.Complete += AnimComplete;
            _subscribed = true;
        }
    }

    public virtual void SetDataPreview(PremiumUserData row, PanelBenefitVip page)
    {
        ArgumentNullException.ThrowIfNull(row);
        dataPreview = row;
        panelBenefitVip = page;
        SetItems();
        SetTitle();
        SetTextClaim();
        SetStateClaim();
    }

    public virtual void SetItems()
    {
        items.Clear();
        items.AddRange(dataPreview?.instantReward ?? []);
    }

    public virtual void SetTitle()
    {
        View.Title.Text = UtilityGame.Format(Localize.GetLocalizedString("vip_gift"), Level + 1);
        View.ChestName.Text = UtilityGame.Format(Localize.GetLocalizedString("vip_reach_to_get"), Level + 1);
    }

    public virtual void SetTextClaim()
    {
        var reached = CanClaim;
        View.Price.Text = reached ? Localize.GetLocalizedString("claim") : LockedText(Level);
        // A press below the level says which level opens the chest.
        View.ButtonBuy.Dim(reached ? null : View.ChestName.Text);
    }

    public virtual void SetStateClaim() => ApplyState(CanClaim, IsClaimInstantReward);

    /// <summary>Reached and open: the button and the idle glow, the chest moving; taken: the tick, the chest still.</summary>
    protected void ApplyState(bool reached, bool open)
    {
        var taken = reached && !open;
        // "Reach VIP n" is said only to a player below it.
        View.ChestName.Visible = !reached;
        View.TickIcon.Visible = taken;
        View.ButtonBuy.Visible = !taken;
        View.EffectChestIdle.Visible = reached && open;
        View.ChestAnimation.TimeScale = reached && open ? 1f : 0f;
    }

    public virtual void PreviewReward()
    {
        if (QKPanel.Control is not null)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(RewardText, DescriptionText, items.ToList());
        }
    }

    /// <summary>
    /// Claims the free chest. The reached and open tests run again here, and a claim already opening takes no
    /// second tap, so a double tap or a stale button never grants twice.
    /// </summary>
    public virtual void OnClickClaim()
    {
        if (IsOpening || !CanClaim || !IsClaimInstantReward || dataPreview is not { } level
            || !VipGiftClaim.Claim(_game, level).Success)
        {
            return;
        }
        Freeze();
        PlayOpen();
        StartRoutine(ShowOpenEffect());
    }

    protected void Freeze()
    {
        IsOpening = true;
        owner?.CanClose = false;
        panelBenefitVip?.isFreeze = true;
    }

    protected void PlayOpen()
    {
        var animator = View.ChestAnimation;
        animator.Initialize(false);
        // The chest was just taken, so its state would stand it still: the opening plays regardless.
        animator.TimeScale = 1f;
        animator.State?.SetAnimation(OpenTrack, nameAnimOpen, true);
    }

    private IEnumerator ShowOpenEffect()
    {
        yield return new WaitForSeconds(OpenEffectDelay);
        View.EffectChestOpen.Visible = true;
    }

    /// <summary>The first completion on the opening track ends the opening; the idle track's loops are ignored.</summary>
    public virtual void AnimComplete(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.TrackIndex != OpenTrack || !IsOpening)
        {
            return;
        }
        View.ChestAnimation.State?.ClearTrack(OpenTrack);
        View.EffectChestOpen.Visible = false;
        EventDispatcher.Instance.PostEvent(EventID.ClaimInstantReward, null, Level);
        ShowPopupReward();
        SetStateClaim();
    }

    public virtual void ShowPopupReward()
    {
        IsOpening = false;
        panelBenefitVip?.isFreeze = false;
        owner?.CanClose = true;
        if (QKPanel.Control is not null)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(RewardText, YouGotText, items.ToList());
        }
    }

    public void HideChest() => FadeTo(0f, HideSeconds);

    public void ShowChest() => FadeTo(1f, ShowSeconds);

    protected static string LockedText(int level) => VipText.Level(level + 1);

    private void FadeTo(float alpha, float seconds)
    {
        _fade.Kill();
        var figure = View.Figure;
        _fade = Tweening.To(a => figure.Color = figure.Color.WithAlpha(a), figure.Color.A, alpha, seconds).SetTarget(figure).SetRealTime().Handle;
    }

    protected override void OnDestroy()
    {
        if (_subscribed && View.ChestAnimation.State is { } state)
        {
            state.Complete -= AnimComplete;
        }
    }
}
