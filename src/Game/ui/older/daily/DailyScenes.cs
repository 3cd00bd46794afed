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
        Register("DailyRewardOld", TypeWindowInMainMenu.Event, static () =>
        {
            var profile = GameManager.Current.dataPlayerCreated!;
            profile.dayCollectR = 2;
            profile.timeCollect = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-1));
        });
        Register("OnlineGift", TypeWindowInMainMenu.OnlineGift, static () =>
        {
            var record = GameManager.Current.dataAccount!.dataOnlineGift;
            record.idOnlineGiftCurent = 1;
            record.timeInGameFromLastReceive = 100;
        });
        Register("NewPlayerGift", TypeWindowInMainMenu.NewPlayerGift, static () => GameManager.Current.dataAccount!.playGiftData.currentGift = 0);
        Register("RandomBox", TypeWindowInMainMenu.None, static () =>
            EventDispatcher.Instance.PostEvent(EventID.ShowInfoRandomBox, null, RandomBox.RandomBoxSample.Request()));
        Register("RandomBoxChoose", TypeWindowInMainMenu.None, static () => RandomBox.RandomBoxSample.OpenChoice());
        Register("GiftRetention", TypeWindowInMainMenu.None, static () =>
        {
            var game = GameManager.Current;
            game.Counter.LastPlayTime = UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-20);
            game.dataPlayerCreated!.lastTimeClaimRetention = null;
            game.isCheckedRetention = false;
            if (SceneMainMenu.controls is { } menu)
            {
                ControlUIGiftRetention.TryToShow(menu.controlsUI);
            }
        });
    }

    private static void Register(string name, TypeWindowInMainMenu kind, Action prepare) =>
        SceneLoader.Register(name, scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            var opener = menu.GameObject.AddComponent<Opener>();
            opener.kind = kind;
            opener.prepare = prepare;
        });

    private sealed class Opener : Behaviour
    {
        public TypeWindowInMainMenu kind;
        public Action prepare = static () => { };

        protected override void Update()
        {
            Enabled = false;
            ServerClockWriter.StoreDeviceTime(hasServerTime: true);
            prepare();
            if (kind != TypeWindowInMainMenu.None)
            {
                SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(kind);
            }
        }
    }
}
