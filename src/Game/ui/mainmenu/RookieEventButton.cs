using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Rookie;
using Game.Save;
using Game.Ui.Framework.Goto;

namespace Game.Ui.MainMenu;

/// <summary>
/// The new-player event's button on the home screen: it starts the event on the first visit, shows the
/// days left, refreshed every second, and hides itself once fewer than one day is left or the event is over.
/// </summary>
public sealed class RookieEventButton : Behaviour
{
    public const string PanelName = "QKPRookieProcess";
    // Bright on the badge's dark plate: the named green is too dark to read there.
    public const string OpenKey = "<color=" + Framework.GameTheme.CountdownSafe + ">";

    private static readonly WaitForSeconds _second = new(1f);

    private Button _button = null!;
    private Label _timeText = null!;
    private GameManager _game = null!;
    private RoutineHandle? _rookieTimer;
    private int _shownDays = int.MinValue;

    public Button rookieEventButton => _button;

    public Label rookieEventTimeText => _timeText;

    public void Bind(Button button, Label timeText, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _button = button ?? throw new ArgumentNullException(nameof(button));
        _timeText = timeText ?? throw new ArgumentNullException(nameof(timeText));
        _button.Clicked += OnClick;
    }

    /// <summary>Starts the event when due and shows the button while at least a day is left.</summary>
    public void Refresh()
    {
        var game = _game;
        if (game.dataAccount is not { } account)
        {
            _button.Visible = false;
            return;
        }
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var process = RookieStart.Ensure(game, account, now);
        StopRoutine(_rookieTimer);
        _rookieTimer = null;
        if (process.IsCompleted(now))
        {
            _button.Visible = false;
            return;
        }
        _button.Visible = true;
        if (ShowDays(process, now))
        {
            _rookieTimer = StartRoutine(Tick(process));
        }
    }

    public static void OnClick()
    {
        FeaturePanels.Open(PanelName, isKeepParent: true, closeAll: false);
        UserDataRookieProcess.OpenProcessPanel();
        EventDispatcher.Instance.PostEvent(EventID.UpdateRookieNotificationMain, null, null);
    }

    private IEnumerator Tick(UserDataRookieProcess process)
    {
        do
        {
            yield return _second;
        }
        while (ShowDays(process, UtilityGame.CurrentTimeServerNowTimeZoneZero));
    }

    // False once under a day is left: the button goes and the timer with it.
    private bool ShowDays(UserDataRookieProcess process, DateTime now)
    {
        var days = process.timeEvent?.GetRemainingDay(now) ?? 0;
        if (days < 1)
        {
            _button.Visible = false;
            return false;
        }
        if (days != _shownDays)
        {
            _shownDays = days;
            _timeText.Text = Heroes.ShownText.Of(OpenKey + UtilityGame.Format(Localize.GetLocalizedString("time_left_day"), days) + "</color>");
        }
        return true;
    }
}
