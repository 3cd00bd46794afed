using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Funds;

/// <summary>
/// The older menu's premium window: a page per VIP tier from the second row of the level table on, each with the
/// tier's daily rewards, and the time left to the server's midnight, when the daily rewards come again.
/// </summary>
public sealed class ControlUIPremiumUser : AnimatorPanel
{
    public const int DaySeconds = 86400;

    private ControlUIPage _page = null!;
    private Label _countdown = null!;
    private RoutineHandle? _tick;
    private bool _filled;

    public IReadOnlyList<UiItemPremiumUser> allPremiumUser { get; private set; } = [];

    public int timeCountDown { get; private set; } = -1;

    public ControlUIPage Page => _page;

    public void Bind(OlderPopupFrame frame, ControlUIPage page, IReadOnlyList<UiItemPremiumUser> pages, Label countdown, Button close)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(pages);
        ArgumentNullException.ThrowIfNull(countdown);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.PremiumUser;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _page = page;
        allPremiumUser = pages;
        _countdown = countdown;
        close.Clicked += Close;
    }

    /// <summary>Fills the pages once: page i shows row i + 1; with fewer than two rows nothing is filled.</summary>
    public void FillPages()
    {
        if (_filled)
        {
            return;
        }
        _filled = true;
        var rows = game.Premium.Rows.Count;
        for (var i = 0; rows >= 2 && i <= rows - 2 && i < allPremiumUser.Count; i++)
        {
            allPremiumUser[i].Init(this);
            allPremiumUser[i].UpdateUI(i + 1);
        }
    }

    protected override void OnOpen()
    {
        FillPages();
        _page.OpenLast();
        game.isNewPremiumUser = false;
        SetTime();
    }

    /// <summary>Starts the count to the next server midnight unless one is running.</summary>
    public void SetTime()
    {
        if (timeCountDown is >= 1 and not DaySeconds)
        {
            return;
        }
        _tick?.Stop();
        if (!UtilityGame.haveTimeServer)
        {
            timeCountDown = DaySeconds;
            ShowTime();
            return;
        }
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        timeCountDown = DaySeconds - ((now.Hour * 3600) + (now.Minute * 60) + now.Second);
        ShowTime();
        _tick = StartRoutine(Tick());
    }

    /// <summary>One second less; at 0 the count holds and stops.</summary>
    public void TickOnce()
    {
        timeCountDown = Math.Max(0, timeCountDown - 1);
        ShowTime();
    }

    private IEnumerator Tick()
    {
        while (timeCountDown > 0)
        {
            yield return new WaitForSecondsRealtime(1f);
            TickOnce();
        }
    }

    // Whole hours, so a full day reads 24:00:00 rather than wrapping to 00:00:00.
    private void ShowTime() =>
        _countdown.Text = UtilityGame.Format(Localize.GetLocalizedString("premium_user_reset"),
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{timeCountDown / 3600:D2}:{timeCountDown / 60 % 60:D2}:{timeCountDown % 60:D2}"));
}
