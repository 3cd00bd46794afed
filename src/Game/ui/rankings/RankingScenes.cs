using System.Collections;
using Engine.Rendering;
using Engine.Ui;
using Game.Services.Ranking;
using Game.Ui.MainMenu;

namespace Game.Ui.Rankings;

/// <summary>
/// "Rankings": the three ranking views side by side with lists of their own: a stage's fastest three, the
/// trick-mode ten, and a survival run's three with the player climbing past the second place. "RankingsStageRequest":
/// the older stage request with its strip of three.
/// </summary>
public static class RankingScenes
{
    public const string Name = "Rankings";
    public const int ShownStageKey = 3_002_004;
    public const int ShownRunSeconds = 130;

    public const string StageRequest = "RankingsStageRequest";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, _ => Build());
        SceneLoader.Register(StageRequest, scene =>
        {
            Older.MainMenu.OlderMainMenuScene.Build(scene);
            SeedStage();
            new GameObject(StageRequest).AddComponent<StageOpener>();
        });
    }

    private static void SeedStage() => RankingPVEOut.dataRank[ShownStageKey] = new RankResultData
    {
        minPoint = 140,
        users = [User("Swiftblade", 0, 125, ShownStageKey), User("Morrow", 1, 131, ShownStageKey), User("Quill", 2, 140, ShownStageKey)],
    };

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var game = MenuProfile.Ensure();
        var go = new GameObject(Name);
        var root = go.AddComponent<UiCanvas>().Root;
        var stage = RankingsBuilder.AddStageRanking(root, go.Transform, 60f);
        var trick = RankingsBuilder.AddTrickRanking(root, go.Transform, new Vector2(-300f, 70f));
        // The board is taller than the screen below the stage strip: it is shown a little smaller here.
        if (root.Find(nameof(RankingTrickOut)) is { } board)
        {
            board.Scale = new Vector2(0.9f);
        }
        var survival = RankingsBuilder.AddSurvivalPanel(root, go.Transform, game, new Vector2(-200f, 260f));
        survival.elapsed = () => ShownRunSeconds;
        SeedStage();
        RankingTrickOut.dataRank = new RankResultData
        {
            minPoint = 1_099_880,
            users = [.. Enumerable.Range(0, 7).Select(i => User("Trickster" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), i, (9 - i) * 1_000_000 + 100_000 - (100 + 17 * i), 0))],
        };
        go.AddComponent<Opener>().Views = (stage, trick, survival);
    }

    private static RankMapData User(string name, int rank, int point, int mapId) =>
        new() { UserId = name.ToLowerInvariant() + "0", Name = name, Rank = rank, Point = point, Level = 40 - rank * 3, MapId = mapId };

    // The older stage request on hard 3-5, its ranking strip filled from the cache at once.
    private sealed class StageOpener : Behaviour
    {
        protected override void Start()
        {
            if (Older.MainMenu.SceneMainMenu.controls?.controlsUI.Window<Older.Modes.ControlRequestMap>(Older.Registry.TypeWindowInMainMenu.MapRequest) is not { } window)
            {
                return;
            }
            window.SetInfoMapRequest(TypeLevelMap.Hard, 2, 4, Localize.GetLocalizedString("stage_level_hard"), "", 1200, 300, 6);
            window.OpenMapRequest();
        }
    }

    private sealed class Opener : Behaviour
    {
        public (RankingPVEOut Stage, RankingTrickOut Trick, RankingSurvivalIn Survival) Views;

        protected override void Start() => StartRoutine(Fill());

        private IEnumerator Fill()
        {
            // After the views' own starts, which would ask the server.
            yield return null;
            Views.Stage.GetRankPVE(TypeLevelMap.Hard, 2, 4);
            Views.Trick.GetRank();
            Views.Survival.FillTopUserData(new RankResultData { minPoint = 90, users = [User("Ironwall", 0, 300, 0), User("Ember", 1, 120, 0)] });
        }
    }
}
