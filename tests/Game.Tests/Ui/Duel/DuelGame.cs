using Game.App;
using Game.Net;
using Game.Services.Platform;
using Game.Tests.Ui.Older;
using Game.Ui.Duel;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>
/// The older menu against its own server, with a signed-in hero 0 named "Tester" at level 20 and, when asked,
/// rivals' fight copies on the server named "Rival 00" and on.
/// </summary>
internal sealed class DuelGame : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public DuelGame(int rivals = 0, Action<GameManager>? setUp = null, bool signedIn = true, int level = OlderPvpScenes.ShownLevel, string name = "Tester")
    {
        try
        {
            // From noon: the duel's week and the follows' day cannot end while a test runs.
            Menu = new OlderMainMenuGame(_folder.Path, setUp, clock: ManualClock.FollowingTheDevicesNoon());
            var game = GameManager.Current;
            if (signedIn)
            {
                LocalSignIn.SignIn(game.dataPlayerCreated!);
            }
            else
            {
                game.dataPlayerCreated!.isLoggedGoogle = false;
            }
            game.currentDataPlayer!.namePVP = name;
            game.HeroLv!.SetLevel(level);
            if (rivals > 0)
            {
                var delivered = 0;
                for (var n = 0; n < rivals; n++)
                {
                    DuelRivals.Push(ServerManager.Instance!, n, OlderPvpScenes.RivalName(n), ok => delivered += ok ? 1 : 1000);
                }
                Menu.RunUntil(() => delivered >= rivals, "the rivals' copies");
                if (delivered != rivals)
                {
                    throw new InvalidOperationException("A rival's copy was refused.");
                }
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public OlderMainMenuGame Menu { get; }

    public static PopupManager Popups => PopupManager.Instance;

    /// <summary>The shown notification's text, or none.</summary>
    public static string? Notice => Popups.IsNotificationOpening ? Popups.controlNotification!.txtDes.Text : null;

    public static ControlUIPVPMode OpenHub()
    {
        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.ArenaMode));
        return ControlUIPVPMode.Window!;
    }

    /// <summary>The duel window through the hub's entry, once its lists have come.</summary>
    public ControlUIDuelMode EnterDuel()
    {
        var hub = OpenHub();
        Menu.RunUntil(() => SceneMainMenu.controls!.controlsTimes.Find(Game.Ui.Framework.Timers.KeyCountTime.TimeResetFriend) is not null, "the duel reset countdown");
        hub.PlayAutoMode();
        Menu.RunUntil(() => ControlUIDuelMode.Window is { IsOpened: true }, "the duel window after " + Notice);
        Menu.SettleRequests();
        Menu.Settle();
        return ControlUIDuelMode.Window!;
    }

    /// <summary>Runs until <paramref name="list"/> has been filled <paramref name="fills"/> times in all, then lets the frame after it pass.</summary>
    public void Filled<T>(ControlShowFriendList<T> list, int fills, string what) where T : class
    {
        Menu.RunUntil(() => list.fills >= fills, what);
        Menu.Game.RunFrames(1);
    }

    public void Dispose()
    {
        Menu?.Dispose();
        _folder.Dispose();
    }
}
