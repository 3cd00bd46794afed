using Game.App;

namespace Game.Ui.MainMenu;

/// <summary>
/// What the home screen calls but other features provide: the tutorial, the offer chain, the day roll-over
/// and event checks, and the mode unlock rules. Each starts empty, or with the rules of the feature that
/// provides it (the menu's mode unlocks, the day roll-over's manager), for the run.
/// </summary>
public sealed class MenuSeams
{
    public static MenuSeams Current => GameManager.Current.Part<MenuSeams>();

    /// <summary>Runs the step tutorial when one is due.</summary>
    public Action? RunTutorial { get; set; } = static () => Tutorial.QKPTutorial.Run();

    /// <summary>Opens the offer popups chained, one per offer kind.</summary>
    public Action? OpenOffers { get; set; } = static () => Economy.Offers.PopupPackageManager.TryOpenInMain(GameManager.Current);

    /// <summary>The day roll-over, the event schedule and the golden-week reset, in this order, once the server time is known.</summary>
    public Action? CheckNewDay { get; set; } = static () => GameManager.Current.managerFeatureMain.CheckNewDay();

    public Action? GetEventTime { get; set; } = static () => GameManager.Current.managerFeatureMain.GetEventTime();

    public Action? CheckResetEventGoldenWeek { get; set; } = static () => GameManager.Current.managerFeatureMain.CheckResetEventGoldenWeek();

    /// <summary>Re-derives the new-player event's hero missions when the home screen is on top again.</summary>
    public Action<Game.Save.UserDataRookieProcess>? CheckRookieQuest { get; set; } = static rookie => rookie.CheckQuest();

    public IModeUnlocks ModeUnlocks { get; set; } = new ModeUnlockRules();
}
