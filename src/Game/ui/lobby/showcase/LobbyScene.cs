using Engine.Rendering;
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Services.Ranking;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Showcase;

/// <summary>
/// The campaign lobby on its own, to look at, over a profile that has won the first map's stages with
/// mixed stars: "StageMap" shows the map with its stars and the current stage marked ("StageMap2" to "StageMap4" the
/// other lands, all locked), "StagePanel" the panel of a three-star stage with its drops and three cached ranks,
/// "StageSweep" a sweep's result, "StageSweepAsk" the question before a sweep, with the tickets and stamina it costs.
/// </summary>
public static class LobbyScene
{
    public const string MapName = "StageMap";
    public const string PanelName = "StagePanel";
    public const string SweepName = "StageSweep";
    public const string SweepAskName = "StageSweepAsk";

    public static void RegisterAll()
    {
        SceneLoader.Register(MapName, _ => Build(Show.Map));
        for (var land = 1; land < QKPSelectMapBuilder.Maps; land++)
        {
            var shown = land;
            SceneLoader.Register(MapName + (land + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), _ => Build(Show.Map, shown));
        }
        SceneLoader.Register(PanelName, _ => Build(Show.Panel));
        SceneLoader.Register(SweepName, _ => Build(Show.Sweep));
        SceneLoader.Register(SweepAskName, _ => Build(Show.SweepAsk));
    }

    private enum Show
    {
        Map,
        Panel,
        Sweep,
        SweepAsk,
    }

    private static void Build(Show show, int land = 0)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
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
        // Signed in as a scene opened on its own is: a sweep backs the saves up.
        Services.Platform.LocalSignIn.SignIn(profile);
        var maps = MapLevelManager.Instance ?? new GameObject(nameof(MapLevelManager)).AddComponent<MapLevelManager>();
        if (maps.NumberMap == 0)
        {
            maps.Fill(ShowcaseCampaign.Data());
        }
        maps.BindProgress(profile.listDataMap);
        // The first map's stages won with one to three stars, Hard won on the first five.
        for (var s = 0; s < 10; s++)
        {
            maps.DoneLevelStateGame(TypeLevelMap.Normal, 0, s, 1 + s % 3, 60 + s, 60 + s, 0, 0);
            if (s < 5)
            {
                maps.DoneLevelStateGame(TypeLevelMap.Hard, 0, s, s == 0 ? 3 : 2, 70, 70, 0, 0);
            }
        }
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.What = show;
        opener.Land = land;
        opener.Game = manager;
    }

    private sealed class Opener : Behaviour
    {
        public Show What;
        public int Land;
        public GameManager Game = null!;

        protected override void Start()
        {
            var map = QKPanel.Get<QKPSelectMap>();
            map.GotoTab(Land);
            map.Open();
            if (What == Show.Map)
            {
                return;
            }
            var picked = new StageKey(TypeLevelMap.Normal, 0, 2);
            var key = picked.RankingKey;
            StageRanks.Current.Store(new RankResultData
            {
                users =
                [
                    new RankMapData { Name = "Rowan", Rank = 2, Point = 58, MapId = key },
                    new RankMapData { Name = "Ilse", Rank = 1, Point = 51, MapId = key },
                    new RankMapData { Name = "Tomasz", Rank = 3, Point = 66, MapId = key },
                ],
            }, key);
            var stage = QKPanel.Get<QKPStageInfo>();
            stage.Open(picked, false);
            if (What is not (Show.Sweep or Show.SweepAsk))
            {
                return;
            }
            var wallet = Game.Wallet;
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, 10, "showcase", "0");
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 100, "showcase", "0");
            // The sweep asks the game server for its time first, as in the running game.
            Net.ServerManager.EnsureSetUp();
            var sweep = QKPanel.Get<QKPSkipCampaign>();
            sweep.Open(TypeLevelMap.Normal, 0, 2);
            if (What == Show.SweepAsk)
            {
                sweep.ClickSkip(1);
                return;
            }
            sweep.ConfirmSkip(10);
        }
    }
}
