using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Services;
using Game.Ui.Hud.Pvp;
using Game.Ui.Hud.TeamBattle;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// "Halloween": the older menu with the Halloween window open once the event rows are in, "HalloweenPopup" with its popup too,
/// "HalloweenTrickOrTreat" and "HalloweenPumpkinShop" with the spin or the shop over it; "RaidBotResult" and
/// "RaidBotResultLose": the raid-bot fight's scene with its result dialog after a win or a loss of the first bot.
/// </summary>
public static class HalloweenScenes
{
    public const string Window = "Halloween";
    public const string Popup = "HalloweenPopup";
    public const string TrickOrTreat = "HalloweenTrickOrTreat";
    public const string PumpkinShop = "HalloweenPumpkinShop";
    public const string RaidWin = "RaidBotResult";
    public const string RaidLose = "RaidBotResultLose";

    /// <summary>Frames the menu gets before the window opens without the rows.</summary>
    public const int WaitFrames = 600;

    public static void RegisterAll()
    {
        SceneLoader.Register(Window, scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            menu.GameObject.AddComponent<OpenWhenReady>().Set(() => OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup));
        });
        SceneLoader.Register(Popup, scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            menu.GameObject.AddComponent<OpenWhenReady>().Set(() =>
            {
                OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
                menu.controlsUI.Window<ControlUIHalloween>(TypeWindowInMainMenu.HalloweenPopup)?.popup.Open();
            });
        });
        SceneLoader.Register(TrickOrTreat, scene => OverTheWindow(scene, TypeWindowInMainMenu.HaloweenTrickOrTreat));
        SceneLoader.Register(PumpkinShop, scene => OverTheWindow(scene, TypeWindowInMainMenu.HaloweenPumkinShop));
        SceneLoader.Register(RaidWin, scene => Result(scene, true));
        SceneLoader.Register(RaidLose, scene => Result(scene, false));
    }

    private static void OverTheWindow(Scene scene, TypeWindowInMainMenu kind)
    {
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenWhenReady>().Set(() =>
        {
            OlderMenuClicks.Replace(TypeWindowInMainMenu.HalloweenPopup);
            OlderMenuClicks.Keep(kind);
        });
    }

    private static void Result(Scene scene, bool win)
    {
        ManagerEventRaidBotMode.rewardId = 0;
        var control = GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build, TypeMode.AutoEventRaid);
        new GameObject(nameof(OpenWhenReady)).AddComponent<OpenWhenReady>().Set(() =>
        {
            if (control.controlUIPVP is not ControlUIPVP hud)
            {
                return;
            }
            // Opened by itself the scene had no event check to pick the account's roster: the first one is shown.
            if (hud.Game.dataAccount?.dataEventRaidBot is { eventPackage: < 0 } record)
            {
                record.eventPackage = 0;
            }
            hud.UpdateWinLoseEventRaid(win, ManagerEventRaidBotMode.rewardId);
        });
    }

    // The pages read the downloaded event rows: they are asked for, then the window opens.
    private sealed class OpenWhenReady : Behaviour
    {
        private Action _open = null!;
        private int _frames;

        public void Set(Action open) => _open = open;

        protected override void Start()
        {
            if (!DynamicDataLoader.Instance.IsReady)
            {
                DynamicDataLoader.Instance.LoadServerData();
            }
        }

        protected override void Update()
        {
            _frames++;
            if ((!DynamicDataLoader.Instance.IsReady && _frames < WaitFrames) || _frames < 30)
            {
                return;
            }
            Enabled = false;
            _open();
        }
    }
}
