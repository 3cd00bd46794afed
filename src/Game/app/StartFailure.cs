using Engine.Hosting;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// What the player sees when a step the game cannot be played without fails: a message saying what could
/// not start, with the fault's own words under it, that only closes by quitting. It stands where the bar was.
/// </summary>
public static class StartFailure
{
    public const string HeaderKey = "start_failed";
    public const string QuitKey = "quit";

    public static void Show(string failureKey, Exception fault)
    {
        ArgumentNullException.ThrowIfNull(failureKey);
        ArgumentNullException.ThrowIfNull(fault);
        var message = Localize.GetLocalizedString(failureKey) + "\n\n" + fault.Message;
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(HeaderKey), message, canClose: false,
            new ButtonData(Localize.GetLocalizedString(QuitKey), Application.Quit));
    }
}
