using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using TestSupport;
using QKPArenaLobby = Game.Ui.Arena.QKPArenaLobby;

namespace Game.Tests.Ui.Arena;

/// <summary>
/// The home screen with the real arena panels, a signed-in hero 0 named "Kestrel" holding three arena tickets, the
/// arena unlocked, and its own game server. The set-up action runs on the loaded records after that.
/// </summary>
internal sealed class ArenaGame : IDisposable
{
    public const string Name = "Kestrel";

    private readonly TempFolder _folder = TempFolder.Create();

    public ArenaGame(Action<GameManager>? setUp = null, bool signIn = true)
    {
        Menu = new MainMenuGame(_folder.Path, game =>
        {
            game.currentDataPlayer!.namePVP = Name;
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, 3, "test", "");
            setUp?.Invoke(game);
        }, withPanels: false);
        Menu.Modes.CanUnlockPVPMode = true;
        // The home screen signs the profile in on its own; a test may take that back.
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = signIn;
        Menu.Settle();
    }

    public MainMenuGame Menu { get; private set; }

    /// <summary>Closes the game and starts it again on the same records.</summary>
    public void Restart()
    {
        Menu.Dispose();
        Menu = new MainMenuGame(_folder.Path, withPanels: false);
        Menu.Modes.CanUnlockPVPMode = true;
        Menu.Settle();
    }

    public static QKPArenaLobby Lobby => QKPanel.Get<QKPArenaLobby>();

    public static global::Game.Save.DataPlayer Hero => GameManager.Current.currentDataPlayer!;

    /// <summary>Runs until <paramref name="done"/>; a server answer is seen on another thread, so frames alone cannot bound it.</summary>
    public void Until(Func<bool> done, string what) => Menu.Game.RunUntilAnswered(done, what);

    /// <summary>Opens the lobby through its checks and waits for the board.</summary>
    public QKPArenaLobby OpenLobby()
    {
        var lobby = Lobby;
        lobby.Open();
        Until(() => lobby._isValidToFight, "the arena board");
        Menu.Settle();
        return lobby;
    }

    /// <summary>The season number the server runs now.</summary>
    public int ServerSeason()
    {
        var season = 0;
        global::Game.Net.ServerManager.Instance!.GetSessionInPVP(s => season = s);
        Until(() => season > 0, "the season number");
        return season;
    }

    public void Dispose()
    {
        Menu.Dispose();
        _folder.Dispose();
    }
}
