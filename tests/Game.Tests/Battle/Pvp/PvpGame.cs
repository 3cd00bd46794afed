using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Battle.Pvp;

/// <summary>
/// The PvP scene opened by itself, headless at 50 frames a second, talking to a real game server of its own
/// whose week cannot end during the fight: the profile's first hero against the bot opponent. The set-up action runs before the scene is loaded.
/// </summary>
public sealed class PvpGame : IDisposable
{
    public const float FrameDelta = 0.02f;
    public const string Popup = "Panels/QKPPopup/Content/Window/";

    private readonly TempFolder _folder = TempFolder.Create();

    public PvpGame(Action<GameManager>? setUp = null, bool waitForFight = true)
    {
        Server = TestServer.Start(clock: ManualClock.FollowingTheDevicesNoon());
        Game = HeadlessGame.Start(frameDelta: FrameDelta, userData: _folder.Path);
        try
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(Game.Host.Resources);
            Client = Net.ServerClient.Start(Game, Server.BaseAddress);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            setUp?.Invoke(GameManager.Current);
            SceneLoader.LoadScene(GameplayPVPScene.Name);
            Game.RunFrames(1);
            if (waitForFight)
            {
                Game.RunUntil(() => Mode.isBattleStarted && Mode.mController is { isControl: true } && Mode.eController is { isControl: true }, 400, "the fight's start");
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }

    public TestServer Server { get; }

    public ServerManager Client { get; }

    public static ManagerPVPMode Mode => (ManagerPVPMode)ManagerModeBase.Instance!;

    public static QKPPopup MessagePopup => QKPanel.Get<QKPPopup>();

    public static bool PopupShown => QKPanel.GetLast() is QKPPopup;

    public static Game.Ui.Arena.QKPPvpWinLose Result => QKPanel.Get<Game.Ui.Arena.QKPPvpWinLose>();

    /// <summary>Runs until the fight has its result and the result panel is up.</summary>
    public void RunToResult(int maxFrames) => Game.RunUntil(() => Mode.outcome is not null && QKPanel.GetLast() is Game.Ui.Arena.QKPPvpWinLose, maxFrames, "the fight's result");

    /// <summary>Runs until the client has no request in flight for a while: the report has its answer.</summary>
    public void SettleRequests() => Net.ServerClient.Settle(Game, "the battle's requests");

    public void ClickPopupButton(int index)
    {
        Game.Click(Popup + "Buttons/Button" + index.ToString(CultureInfo.InvariantCulture));
        Game.RunFrames(2);
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            Server.Dispose();
            _folder.Dispose();
        }
    }
}
