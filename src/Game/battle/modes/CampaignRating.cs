using Game.App;

namespace Game.Battle.Modes;

/// <summary>
/// When a campaign win asks for the rating prompt: the first win of stage 10105, then every 15th campaign
/// win after an offer, until the player has rated. Any other win only checks the level-up rewards.
/// </summary>
public static class CampaignRating
{
    public const string RatedGameFirst = "RatedGameFirst";
    public const string RatedGamePass = "RatedGamePass";
    public const int FirstStage = 10105;
    public const int Every = 15;

    public static void AfterWin(int fullStageId)
    {
        var prefs = GamePrefs.Store;
        var rated = prefs.GetInt(RecordKeys.RatedGame, 0);
        var first = prefs.GetInt(RatedGameFirst, 0);
        var pass = prefs.GetInt(RatedGamePass, 0);
        var manager = GameManager.Current;
        if (rated == 0 && first == 0 && fullStageId == FirstStage)
        {
            prefs.SetInt(RatedGameFirst, 1);
            prefs.SetInt(RatedGamePass, 1);
            manager.CheckPopupRating(null);
            return;
        }
        if (rated == 0 && first == 1 && pass % Every == 0)
        {
            prefs.SetInt(RatedGamePass, 1);
            manager.CheckPopupRating(null);
            return;
        }
        if (rated == 0 && first == 1)
        {
            prefs.SetInt(RatedGamePass, pass + 1);
        }
        manager.CheckLevelUp(null);
    }
}
