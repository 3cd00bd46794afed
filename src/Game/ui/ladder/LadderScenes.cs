using Game.App;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Ladder;

/// <summary>
/// The ladder's screens to look at, for a signed-in hero 0 at level 20 talking to the game's own server: "Ladder" (the
/// window through its checks, with a group the server seats the hero in, bots in the free seats), "LadderBoard",
/// "LadderPrize" and "LadderShop" (the window on that view), "LadderReward" (the season reward window),
/// "LadderResult" and "LadderResultLose" (the battle's result panel).
/// </summary>
public static class LadderScenes
{
    public const int ShownLevel = 20;

    public enum Shown
    {
        Ladder,
        LadderBoard,
        LadderPrize,
        LadderShop,
        LadderReward,
        LadderResult,
        LadderResultLose,
    }

    public static void RegisterAll()
    {
        foreach (var shown in Enum.GetValues<Shown>())
        {
            SceneLoader.Register(shown.ToString(), scene => Build(scene, shown));
        }
        FightData.FightDataScenes.RegisterAll();
    }

    private static void Build(Scene scene, Shown shown)
    {
        GameManager game;
        if (shown is Shown.LadderResult or Shown.LadderResultLose)
        {
            new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
            if (Localize.CurrentLanguage == LanguageType.Unknown)
            {
                LanguageManager.Instance?.InitLanguage();
            }
            game = MenuProfile.Ensure();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        }
        else
        {
            // A look at the window: the language counts as chosen, so its chooser stays shut.
            LanguageManager.SetLanguageSelected();
            game = OlderMainMenuScene.Build(scene).Game;
        }
        var opener = new GameObject(nameof(LadderScenes)).AddComponent<Opener>();
        opener.shown = shown;
        opener.game = game;
    }

    private sealed class Opener : Behaviour
    {
        public Shown shown;
        public GameManager game = null!;

        protected override void Start()
        {
            if (shown == Shown.LadderResult || shown == Shown.LadderResultLose)
            {
                QKPanel.Get<ControlUIWinLoseLadder>().UpdateWinLose(shown == Shown.LadderResult, shown == Shown.LadderResult ? 5 : 2);
                return;
            }
            if (game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
            {
                return;
            }
            LocalSignIn.SignIn(profile);
            if (hero.namePVP.Length == 0)
            {
                hero.namePVP = hero.namePlayer.Length > 0 ? hero.namePlayer : "Tester";
            }
            game.HeroLv?.SetLevel(ShownLevel);
            game.SaveDataPlayer();
            if (shown == Shown.LadderReward)
            {
                OlderMenuClicks.Keep(TypeWindowInMainMenu.LadderReward);
                SceneMainMenu.controls?.controlsUI.Window<ControlUILadderReward>(TypeWindowInMainMenu.LadderReward)
                    ?.UpdateInfo(4, 2, 17, 9, 10, new DateTime(2026, 6, 10, 0, 0, 0, DateTimeKind.Utc), new DateTime(2026, 6, 12, 0, 0, 0, DateTimeKind.Utc), 200);
                return;
            }
            // The server seats a hero it knows: the snapshot goes first, then the window's own entry.
            game.controlUpdatePlayerData.ClearOldData();
            game.controlUpdatePlayerData.UpdatePlayerData(_ => Enter());
        }

        private void Enter()
        {
            if (LadderFeature.Window is not { } window)
            {
                return;
            }
            window.Calculator();
            StartRoutine(OpenView(window));
        }

        private System.Collections.IEnumerator OpenView(ControlUILadder window)
        {
            while (window.AllGroupDataLadder is null)
            {
                yield return null;
            }
            switch (shown)
            {
                case Shown.LadderBoard:
                    window.OpenLeaderBoardLadder();
                    break;
                case Shown.LadderPrize:
                    window.OpenRewardLadderInfo();
                    break;
                case Shown.LadderShop:
                    window.OpenShopLadder();
                    break;
            }
        }
    }
}
