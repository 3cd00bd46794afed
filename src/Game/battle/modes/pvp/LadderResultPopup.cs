using System.Globalization;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The ladder battle's result: won or lost, the ladder points it gave and the turns left, with "fight again" (off
/// without a turn), "next" back to the ladder screen and "home".
/// </summary>
public static class LadderResultPopup
{
    public static QKPPopup? Open(bool isWin, int points, Action retry, Action next, Action home)
    {
        if (QKPanel.Control is null)
        {
            return null;
        }
        var turns = GameManager.Current.currentDataPlayer?.NumberTurnLadderAvailable ?? 0;
        var message = UtilityGame.Format(Localize.GetLocalizedString("ladder_points_gained"), points) + "\n"
            + UtilityGame.Format(Localize.GetLocalizedString("ladder_turns_left"), Math.Max(0, turns).ToString(CultureInfo.InvariantCulture));
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(Localize.GetLocalizedString(isWin ? "victory" : "defeat"), message, false,
            new ButtonData(Localize.GetLocalizedString("ladder_retry"), retry),
            new ButtonData(Localize.GetLocalizedString("auto_next"), next),
            new ButtonData(Localize.GetLocalizedString("home"), home));
        if (turns <= 0 && popup.txtMessage.Text == message && popup.buttons.Count > 0)
        {
            popup.buttons[0].button.Enabled = false;
        }
        return popup;
    }
}
