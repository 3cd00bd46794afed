/*
 * Plays a timed full-screen video and reports its outcome through one callback. Open makes the
 * object and binds it, which stores the state and builds the view; Update then counts down each
 * frame. The countdown, the close button and the destruction of the object all meet in End, where
 * the stored callback is taken once, so the first of them decides the result.
 */
using Engine.Timing;
using Engine.Ui;

namespace Game.Ui.Ads;

/// <summary>
/// The stand-in ads network's video over everything the game shows: it runs its seconds in real time and ends
/// once, watched when the time ran out, not watched when the player closed it first (or a scene change took it).
/// </summary>
public sealed class StandInVideo : Behaviour
{
    public const int CanvasSortOrder = 310;

    private Action<bool>? _ended;
    private float _seconds;
    private bool _rewarded;

    public StandInVideoView View { get; private set; } = null!;

    public float SecondsLeft => _seconds;

    public static StandInVideo Open(float seconds, bool rewarded, Action<bool> ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        var video = new GameObject(StandInVideoBuilder.RootName).AddComponent<StandInVideo>();
        video.Bind(seconds, rewarded, ended);
        return video;
    }

    /// <summary>
    /// Closing a rewarded video early reports false, while one opened without a reward reports true
    /// whatever time is left.
    /// </summary>
    public void ClickClose() => End(watched: !_rewarded || _seconds <= 0f);

    protected override void Update()
    {
        // Unscaled time keeps the countdown running when the game's time scale is zero.
        _seconds -= Time.UnscaledDeltaTime;
        var turn = Time.RealtimeSinceStartup * 2f;
        View.Spot.AnchoredPosition = new Vector2(MathF.Cos(turn) * 60f, MathF.Sin(turn) * 60f);
        Write();
        if (_seconds <= 0f)
        {
            End(watched: true);
        }
    }

    protected override void OnDestroy() => End(watched: false);

    private void Bind(float seconds, bool rewarded, Action<bool> ended)
    {
        _seconds = seconds;
        _rewarded = rewarded;
        _ended = ended;
        var canvas = GameObject.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        View = StandInVideoBuilder.Build(canvas.Root,
            Localize.GetLocalizedString(rewarded ? StandInVideoBuilder.VideoTitleKey : StandInVideoBuilder.InterstitialTitleKey));
        View.Close.Clicked += ClickClose;
        Write();
    }

    /// <summary>
    /// Rounds up and stops at zero: 4.2 seconds left shows 5, -0.1 shows 0.
    /// </summary>
    private void Write() => View.Countdown.Text = UtilityGame.Format(Localize.GetLocalizedString(StandInVideoBuilder.LeftKey),
        MathF.Ceiling(MathF.Max(0f, _seconds)).ToString(CultureInfo.InvariantCulture));

    private void End(bool watched)
    {
        var ended = _ended;
        // Cleared before the destroy and the callback, so OnDestroy calling End again finds null
        // and cannot report a second time.
        _ended = null;
        if (ended is null)
        {
            return;
        }
        if (!IsDestroyed)
        {
            ObjectLifetime.Destroy(GameObject);
        }
        ended(watched);
    }
}
