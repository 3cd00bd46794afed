using Game.App;
using Game.Net;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The older menu with one of its gift windows open, over the device's clock as the server's: "DailyRewardOld" the
/// daily-reward window on its starter-gift page with day 3 to claim; "OnlineGift" the second gift counting down; "NewPlayerGift"
/// the first new-player gift to claim; "GiftRetention" the welcome-back gift after twenty days away; "RandomBox" a reward holding a box; "RandomBoxChoose" a box to pick from, with the first hero's
/// first skin owned.
/// </summary>
public static class DailyScenes
{
    public static void RegisterAll()
    {
        Register("DailyRewardOld", TypeWindowInMainMenu.Event, static game =>
        {
            var profile = game.dataPlayerCreated!;
            profile.dayCollectR = 2;
            profile.timeCollect = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-1));
        });
        Register("OnlineGift", TypeWindowInMainMenu.OnlineGift, static game =>
        {
            var record = game.dataAccount!.dataOnlineGift;
            record.idOnlineGiftCurent = 1;
            record.timeInGameFromLastReceive = 100;
        });
        Register("NewPlayerGift", TypeWindowInMainMenu.NewPlayerGift, static game => game.dataAccount!.playGiftData.currentGift = 0);
        Register("RandomBox", TypeWindowInMainMenu.None, static _ =>
            EventDispatcher.Instance.PostEvent(EventID.ShowInfoRandomBox, null, RandomBox.RandomBoxSample.Request()));
        Register("RandomBoxChoose", TypeWindowInMainMenu.None, static game => RandomBox.RandomBoxSample.OpenChoice(game));
        Register("GiftRetention", TypeWindowInMainMenu.None, static game =>
        {
            game.Counter.LastPlayTime = UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-20);
            game.dataPlayerCreated!.lastTimeClaimRetention = null;
            game.isCheckedRetention = false;
            if (SceneMainMenu.controls is { } menu)
            {
                ControlUIGiftRetention.TryToShow(menu.controlsUI);
            }
        });
    }

    private static void Register(string name, TypeWindowInMainMenu kind, Action<GameManager> prepare) =>
        SceneLoader.Register(name, scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            var opener = menu.GameObject.AddComponent<Opener>();
            opener.kind = kind;
            opener.prepare = prepare;
            opener.game = menu.Game;
        });

    private sealed class Opener : Behaviour
    {
        public TypeWindowInMainMenu kind;
        public Action<GameManager> prepare = static _ => { };
        public GameManager game = null!;

        protected override void Update()
        {
            Enabled = false;
            ServerClockWriter.StoreDeviceTime(hasServerTime: true);
            prepare(game);
            if (kind != TypeWindowInMainMenu.None)
            {
                SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(kind);
            }
        }
    }
}
