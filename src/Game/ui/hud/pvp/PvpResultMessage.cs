using System.Globalization;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Pvp;

/// <summary>
/// The arena result as a message: the outcome, the week's elo with its change, the win rate and the streak
/// reward, with "next" as its only way on.
/// </summary>
public static class PvpResultMessage
{
    public static void Open(PvpResultView result, Action next)
    {
        ArgumentNullException.ThrowIfNull(next);
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(Localize.GetLocalizedString(result.IsWin ? "victory" : "defeat"), Message(result), canClose: false,
            new ButtonData(Localize.GetLocalizedString("next"), next));
        popup.SetOnClose(next, isBgInteractable: false, overrideBackKey: true);
    }

    public static string Message(PvpResultView result)
    {
        var change = (result.IsWin ? "+" : "-") + result.RewardElo.ToString(CultureInfo.InvariantCulture);
        var text = UtilityGame.Format(Localize.GetLocalizedString("pvp_result_elo"), result.CurrentElo, change)
            + "\n" + UtilityGame.Format(Localize.GetLocalizedString("pvp_result_win_rate"), WinRatePercent(result.WinRating));
        if (result.IsWin && result.NumWinStreak >= 2)
        {
            text += "\n" + UtilityGame.Format(Localize.GetLocalizedString("pvp_result_streak"), result.NumWinStreak, result.RewardStreak);
        }
        return text;
    }

    /// <summary>The win rate as a whole percent, rounded half away from zero.</summary>
    public static int WinRatePercent(float winRating) => (int)MathF.Round(winRating * 100f, MidpointRounding.AwayFromZero);
}
