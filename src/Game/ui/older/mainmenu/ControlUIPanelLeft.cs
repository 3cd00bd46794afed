using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>The left bar: the account's features.</summary>
public sealed class ControlUIPanelLeft : OlderMenuBar
{
    public const string PremiumUser = "buttonPremiumUser";
    public const string Collections = "buttonCollections";
    public const string SaveGame = "buttonSaveGame";
    public const string LeaderBoard = "buttonLeaderBoardGoogle";

    public static void PremiumuserOnClick()
    {
        OlderMenuClicks.Keep(TypeWindowInMainMenu.PremiumUser);
        OlderMenuClicks.Track("PremiumUser");
    }

    public static void OpenCollection()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Collection);
        OlderMenuClicks.Track("Collection");
    }

    public static void OpenLogin()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Login);
        OlderMenuClicks.Track("Login");
    }

    /// <summary>Posts the score and shows the leaderboards, or says they cannot be opened: a ranking button that did nothing read as broken.</summary>
    public static void LeaderBoardOnClick()
    {
        Services.GamesService.LeaderboardManager.TryShowLeaderboardUI();
        OlderMenuClicks.Track("LeaderBoard");
    }

    public void SetNotificationPremiumUser(bool on) => SetBadge(PremiumUser, on);

    /// <summary>
    /// The collections open once the accessory unlock stage is cleared; the bar never closes them again. Until then a
    /// tap says which stage opens them.
    /// </summary>
    public void SetCollectionsEnabled(bool on)
    {
        if (ButtonOf(Collections) is { } button)
        {
            button.DimUnless(on, static () => UnlockButtonControl.StageLockText(Battle.Modes.ModeManager.dataUnlockAccessory));
        }
    }

    protected override void Wire()
    {
        On(PremiumUser, PremiumuserOnClick);
        On(Collections, OpenCollection);
        On(SaveGame, OpenLogin);
        On(LeaderBoard, LeaderBoardOnClick);
        SetCollectionsEnabled(Battle.Modes.ModeManager.CanUnlockAccessory);
    }
}
