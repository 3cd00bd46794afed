using Engine.Timing;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Survival;

/// <summary>
/// The survival revive offer over the paused run: a video for a revive with bonuses while its 10-s countdown runs,
/// the result after. The countdown runs in real time and belongs to the panel, so a later opening keeps it.
/// </summary>
public sealed class QKPSurvivalReviveAd : QKBasePanel
{
    public const float BonusPercent = 0.2f;
    public const float CountdownSeconds = 10f;
    public const float TickSeconds = 0.1f;

    public Label[] bonusTexts = [];
    public Label cooldownTime = null!;
    public Button watchAdsButton = null!;
    public Button resultButton = null!;
    public float endTime;
    private IDisposable? _timer;
    private Action? _onWatchAdsSuccess;
    private Action? _onClickResult;

    /// <summary>The offer is on screen; the battle's pause hook opens no pause panel over it.</summary>
    public static bool IsOpen { get; private set; }

    public void Bind(SurvivalReviveAdView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindRoot(view.Root);
        bonusTexts = [.. view.BonusTexts];
        cooldownTime = view.Countdown;
        watchAdsButton = view.Watch;
        resultButton = view.Result;
        for (var i = 0; i < bonusTexts.Length; i++)
        {
            bonusTexts[i].Text = UtilityGame.Format(Localize.GetLocalizedString(BonusKey(i)), UtilityGame.Format("{0}%", (int)MathF.Round(BonusPercent * 100f)));
        }
        watchAdsButton.Clicked += OnClickWatchAds;
        resultButton.Clicked += OnClickResult;
        endTime = Time.RealtimeSinceStartup + CountdownSeconds;
        _timer = Engine.Reactive.FrameStreams.Interval(TickSeconds, realtime: true).Subscribe(_ => CountTime());
        Own(_timer);
        CountTime();
    }

    public static string BonusKey(int index) => index switch
    {
        0 => "survival_revive_buff_atk",
        1 => "survival_revive_buff_def",
        2 => "survival_revive_buff_hp",
        3 => "survival_revive_buff_fullhp",
        _ => "survival_revive_buff_skill",
    };

    /// <summary>Shows the watch button, keeps both answers and opens; the countdown goes on from where it was.</summary>
    public void InitAndOpen(Action onWatchAds, Action onResult)
    {
        watchAdsButton.Visible = true;
        resultButton.Visible = false;
        _onWatchAdsSuccess = onWatchAds;
        _onClickResult = onResult;
        Open(isKeepParent: false);
        // After the countdown only the result is offered, whenever the offer opens.
        CountTime();
    }

    public void OnClickWatchAds() => _onWatchAdsSuccess?.Invoke();

    public void OnClickResult() => _onClickResult?.Invoke();

    /// <summary>The countdown's tick: whole seconds left, and at zero the result in place of the video.</summary>
    public void CountTime()
    {
        var remaining = endTime - Time.RealtimeSinceStartup;
        if (remaining <= 0f)
        {
            watchAdsButton.Visible = false;
            resultButton.Visible = true;
            _timer?.Dispose();
            _timer = null;
            remaining = 0f;
        }
        cooldownTime.Text = UtilityGame.Format(Localize.GetLocalizedString("survival_revive_time"), SecondsShown(remaining));
    }

    /// <summary>The countdown's whole seconds, rounded down.</summary>
    public static int SecondsShown(float remaining) => Math.Max(0, (int)MathF.Floor(remaining));

    /// <summary>The back key cannot close the offer.</summary>
    public override void EscapeClick()
    {
    }

    protected override void OnOpen() => IsOpen = true;

    protected override void OnClose() => IsOpen = false;

    protected override void OnDestroy() => IsOpen = false;
}
