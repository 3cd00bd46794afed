using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// The one-time reminders that a rented boost or an auto-play subscription has run out. Each shows once,
/// until buying again sets its preference back to 0.
/// </summary>
public static class EndTimeReminders
{
    public const string BoostKey = "PushNotificationEndTimeBoost";
    public const string AutoKey = "PushNotificationEndTimeAuto";

    public static readonly Color ButtonColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>Shows the reminder when the end time has passed and it was not shown yet; an unreadable end time is logged and shows nothing.</summary>
    public static void Check(string? endText, string key, Action<Action> show, Action go)
    {
        ArgumentNullException.ThrowIfNull(show);
        if (string.IsNullOrEmpty(endText))
        {
            return;
        }
        if (!EndTimes.TryParse(endText, out var end))
        {
            Log.Warning("ui", $"The end time \"{endText}\" under {key} does not read; no reminder.");
            return;
        }
        var seconds = (UtilityGame.CurrentTimeServerNowTimeZoneZero - end).TotalSeconds;
        if (GamePrefs.Store.GetInt(key, 0) != 0 || seconds < 0)
        {
            return;
        }
        show(go);
        GamePrefs.Store.SetInt(key, 1);
    }

    public static void ShowBoost(Action go) =>
        QKPanel.Get<QKPPopup>().InitAndOpen("notice", "rent_shop_time_out", new ButtonData(Localize.GetLocalizedString("rent_shop_icon"), ButtonColor, go));

    public static void ShowAuto(Action go)
    {
        var message = Localize.GetLocalizedString("auto_mode_stop_reason")
            .Replace("{0}", "<color=red>" + Localize.GetLocalizedString("auto_mode_cancel_time") + "</color>", StringComparison.Ordinal);
        QKPanel.Get<QKPPopup>().InitAndOpen("notice", message, new ButtonData(Localize.GetLocalizedString("resource_run_out"), ButtonColor, go));
    }
}
