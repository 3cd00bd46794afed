using Game.App;
using Game.Ui.Framework;

namespace Game.Services.GamesService;

/// <summary>The two leaderboard actions for screen buttons: post the all-time score, and post it then show the leaderboard.</summary>
public static class LeaderboardManager
{
    public const string CantOpenKey = "noti_cant_open_leaderboard";

    /// <summary>Posts the all-time score while signed in, once: it takes itself off the sign-in event.</summary>
    public static void Post()
    {
        var social = SocialManager.Instance;
        if (!social.IsLogin)
        {
            return;
        }
        social.PostScore(LeaderboardIdMagager.Instance.ScoreRank, GameManager.Current.Counter.allTimeCounterData.score, null);
        LoginGameService.loginSucceededEvent -= Post;
    }

    /// <summary>Posts the score, and shows the leaderboards once the service took it; otherwise says it cannot.</summary>
    public static void TryShowLeaderboardUI()
    {
        var social = SocialManager.Instance;
        social.PostScore(LeaderboardIdMagager.Instance.ScoreRank, GameManager.Current.Counter.allTimeCounterData.score, ok =>
        {
            if (ok)
            {
                social.ShowLeaderboard();
                return;
            }
            PopupManager.Instance?.OpenNotification(Localize.GetLocalizedString(CantOpenKey), null, isYesNo: false);
        });
    }
}
