using Game.Ui.Framework.Panels;

namespace Game.Stage;

/// <summary>The message that says why automatic play stopped, with buttons to its result and to the shops.</summary>
public static class AutoStopMessage
{
    public const string Channel = "ui";
    public const string TemplateKey = "auto_mode_stop_reason";
    public const string OkKey = "ok";
    public const string RunOutKey = "resource_run_out";

    public static readonly Color ButtonColor = new(0f, 0f, 1f, 1f);

    public static string ReasonKey(AutoStopError errorCode) => errorCode switch
    {
        AutoStopError.TimeOut => "auto_mode_cancel_time",
        AutoStopError.StaminaOut => "auto_mode_cancel_energy",
        AutoStopError.InventoryFull => "auto_mode_stop_reason_inventory",
        AutoStopError.Defeat => "auto_mode_stop_reason_defeat",
        _ => "",
    };

    // Red as our markup writes it: the text engine reads hex colours only.
    public const string RedTag = "<color=#ff0000>";

    public static string Message(AutoStopError errorCode)
    {
        var key = ReasonKey(errorCode);
        var reason = key.Length == 0 ? "" : Localize.GetLocalizedString(key);
        return UtilityGame.Format(Localize.GetLocalizedString(TemplateKey), RedTag + reason + "</color>");
    }

    /// <summary>The buttons for the code; an action of null only closes the popup (every click closes it first).</summary>
    public static ButtonData[] Buttons(AutoStopError errorCode, bool showResult)
    {
        var panels = AutoStopPanels.Current;
        Action? result = showResult ? () => panels.Open(AutoStopPanel.AutoResult, isKeepParent: true) : null;
        return errorCode switch
        {
            AutoStopError.TimeOut =>
            [
                Button(OkKey, result),
                Button(RunOutKey, showResult ? () => panels.Open(AutoStopPanel.AutoResult, true, () => panels.Open(AutoStopPanel.AutoSystemShop, false)) : null),
            ],
            AutoStopError.StaminaOut =>
            [
                Button(OkKey, showResult ? () => panels.Open(AutoStopPanel.AutoResult, true, () => panels.Open(AutoStopPanel.PopupStamina, false)) : null),
                Button(RunOutKey, () => panels.Open(AutoStopPanel.PopupStamina, false)),
            ],
            _ => [Button(OkKey, result)],
        };
    }

    public static void Show(AutoStopError errorCode, bool showResult)
    {
        var popup = QKPanel.Get<QKPPopup>();
        popup.txtMessage.RichText = true; // the reason is marked up in red
        popup.InitAndOpen("", Message(errorCode), Buttons(errorCode, showResult));
    }

    private static ButtonData Button(string key, Action? action) => new(Localize.GetLocalizedString(key), ButtonColor, action);
}
