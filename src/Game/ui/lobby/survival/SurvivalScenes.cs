using Engine.Rendering;
using Game.Battle.Modes.Survival;
using Game.Services.Ranking;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud.Survival;

namespace Game.Ui.Lobby.Survival;

/// <summary>
/// The survival scenes: the run itself, and to look at, "SurvivalLobby" (a best time in stage 5, a filling chest, a
/// power-up bought and a cached top list), "SurvivalLobbyFirstVisit" (nothing played, nobody ranked), "SurvivalReviveOffer" (a run stopped at its offer), "SurvivalBonusPopup"
/// (the bonuses after the revive video) and "SurvivalTopThree" (a run's live top three beside a combo of 12).
/// </summary>
public static class SurvivalScenes
{
    public const string LobbyName = "SurvivalLobby";
    public const string FirstVisitName = "SurvivalLobbyFirstVisit";
    public const string ReviveOfferName = "SurvivalReviveOffer";
    public const string BonusPopupName = "SurvivalBonusPopup";
    public const string TopThreeName = "SurvivalTopThree";

    /// <summary>The lobby's best time: 13 minutes 20, inside stage 5.</summary>
    public const int ShowcaseBest = 800;

    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayServivalScene.Name, BuildRun);
        SceneLoader.Register(LobbyName, _ => BuildLobby(played: true));
        SceneLoader.Register(FirstVisitName, _ => BuildLobby(played: false));
        SceneLoader.Register(ReviveOfferName, scene =>
        {
            BuildRun(scene);
            new GameObject("Showcase").AddComponent<OfferOpener>();
        });
        SceneLoader.Register(TopThreeName, scene =>
        {
            BuildRun(scene);
            new GameObject("Showcase").AddComponent<TopThree>();
        });
        SceneLoader.Register(BonusPopupName, scene =>
        {
            BuildRun(scene);
            new GameObject("Showcase").AddComponent<OfferOpener>().watched = true;
        });
    }

    private static void BuildRun(Scene scene) => GameplayServivalScene.Build(scene, () => SurvivalHudBuilder.Build());

    private static void BuildLobby(bool played)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        new GameObject("Showcase").AddComponent<LobbyOpener>();
        if (!played)
        {
            SurvivalRanking.Current.listRankData = null;
            return;
        }
        var record = manager.dataAccount!.dataQKSurvival;
        record.timeBest = ShowcaseBest;
        record.countPlay = 1;
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        record.timeMilestoneIdle = [new TimeInGame(now.AddHours(-3)), new TimeInGame(now.AddHours(-2)), new TimeInGame(now.AddMinutes(-40))];
        record.dataPowerUp = [true, false, false, false];
        record.lastSessionNotFinish = false;
        SurvivalRanking.Current.listRankData = new RankResultData
        {
            minPoint = 720,
            users =
            [
                new RankMapData { Name = "Rowan", Rank = 0, Point = 1865, HeroId = 2, Level = 41, LevelRebirth = 2 },
                new RankMapData { Name = "Ilse", Rank = 1, Point = 1504, HeroId = 1, Level = 37 },
                new RankMapData { Name = "Tomasz", Rank = 2, Point = 1190, HeroId = 0, Level = 33, LevelRebirth = 1 },
                new RankMapData { Name = "Mireille", Rank = 3, Point = 905, HeroId = 3, Level = 30 },
                new RankMapData { Name = "Kaito", Rank = 4, Point = 720, HeroId = 4, Level = 28 },
            ],
        };
    }

    private sealed class LobbyOpener : Behaviour
    {
        protected override void Start() => QKPanel.Get<QKPSurvival>().Open();
    }

    // Once the run has its hero: a top three of its own, filled after the view's own start, and a combo.
    private sealed class TopThree : Behaviour
    {
        protected override void Update()
        {
            if (ManagerSurvivalMode.Instance is not { mController: not null } || ObjectLifetime.FindObjectOfType<Rankings.RankingSurvivalIn>() is not { } top
                || ObjectLifetime.FindObjectOfType<ControlUISurvival>() is not { } hud)
            {
                return;
            }
            top.FillTopUserData(new RankResultData
            {
                minPoint = 300,
                users =
                [
                    new RankMapData { UserId = "rowan0", Name = "Rowan", Rank = 0, Point = 1865, Level = 41 },
                    new RankMapData { UserId = "ilse0", Name = "Ilse", Rank = 1, Point = 1504, Level = 37 },
                    new RankMapData { UserId = "tomasz0", Name = "Tomasz", Rank = 2, Point = 1190, Level = 33 },
                ],
            });
            hud.OnComboHited(12);
            Enabled = false;
        }
    }

    // The run stops at its first end as soon as it has begun, and with a watched video goes on to the bonuses.
    private sealed class OfferOpener : Behaviour
    {
        public bool watched;

        protected override void Update()
        {
            if (ManagerSurvivalMode.Instance is not { mController: not null, TotalTimePlay: >= 3 } run || run.IsOfferOpen)
            {
                return;
            }
            run.GameOver(false);
            if (watched)
            {
                run.OnSuccessVideo();
            }
            Enabled = false;
        }
    }
}
