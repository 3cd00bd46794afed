using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.News;

/// <summary>
/// The news panel's one opening of a game start: armed when the start-up's first server time answers, shown the
/// first time the home panel is on top, so it never covers the loading screen or a tutorial.
/// </summary>
public static class NewsAtStartUp
{
    private static State Run => GameManager.Current.Part<State>();

    /// <summary>The start-up's server client calls this with its first time request's outcome.</summary>
    public static void OnFirstServerTime(bool success) => Run.due = success;

    /// <summary>Opens the news over the home if the start-up armed it; true when it did.</summary>
    public static bool TryOpen()
    {
        var run = Run;
        if (!run.due)
        {
            return false;
        }
        run.due = false;
        QKPanel.Get<QKPWhatsNews>().OpenAtMainMenu(false);
        return true;
    }

    private sealed class State
    {
        public bool due;
    }
}
