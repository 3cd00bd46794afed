/*
 * Times the raid lobby's opening, its tab switch and a won raid's result screen in one headless
 * scene. Setup makes sure a level manager exists, loads the raid maps, lengthens the first mode to
 * ten stages and shows each screen once before timing starts. The lobby and result panels are kept
 * in fields and reused, so each benchmark depends on them being left in the right state: the tab
 * switch needs an open lobby, the result opening a closed result. The iteration hooks arrange that
 * outside the timed part.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Raid;
using Game.Ui.Lobby.Showcase;
using Game.Ui.Result;

namespace Bench;

/// <summary>
/// The raid screens after warm-up: opening the raid lobby on a mode of ten stages, switching its tab, and opening
/// a won raid's result with eight rewards.
/// </summary>
[MemoryDiagnoser]
public class RaidBenchmarks
{
    private const string Scene = "RaidBench";
    private const int Stages = 10;
    private const int AnimFrames = 24;

    private TestSupport.HeadlessGame _game = null!;
    private QKPRaidMode _lobby = null!;
    private QKControlUIPVEWinLose _result = null!;
    /// <summary>
    /// Incremented before use, so successive clicks go to tabs 1, 0, 1, 0 and so on.
    /// </summary>
    private int _switches;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene, manager =>
        {
            // The manager is created only when none exists, and marked to outlive scene loads;
            // progress is bound either way.
            if (MapLevelManager.Instance is null)
            {
                var maps = new GameObject(nameof(MapLevelManager));
                maps.AddComponent<MapLevelManager>().Fill(ShowcaseCampaign.Data());
                ObjectLifetime.DontDestroyOnLoad(maps);
            }
            MapLevelManager.Instance!.BindProgress(manager.dataPlayerCreated!.listDataMap);
        });
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        var maps = MapLevelManager.Instance!;
        // Replaces the raid maps with those read from the game's resources, whatever the manager
        // held before.
        maps.listRaidMap = MapLevelManager.ReadData(_game.Host.Resources)!.listRaidMap;
        // The first mode grows to ten stages, copies of its own.
        var first = maps.listRaidMap[0].listMapState;
        // The list grows in step with i, so the modulo gives 0 on each pass and the first stage is
        // what gets repeated: with 3 stages, passes 3 to 9 append it seven times. A mode already
        // at ten or more stays as it is.
        for (var i = first.Count; i < Stages; i++)
        {
            first.Add(first[i % first.Count]);
        }
        GameManager.Current.HeroLv!.SetLevel(14);
        _lobby = QKPanel.Get<QKPRaidMode>();
        Game.Ui.Hud.HudResources.Register(_game.Host.Resources);
        _result = QKPanel.Get<QKControlUIPVEWinLose>();
        _result.source = new EightRewards();
        // Warm-up: the lobby, both tabs and the result with its cells were each shown once.
        OpenLobby();
        // OpenLobby closes what it opens, so the lobby is opened again here for the two tab
        // clicks.
        _lobby.Open();
        SwitchTab();
        SwitchTab();
        _lobby.ExecuteClose();
        OpenRaidResult();
        CloseResult();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenLobby()
    {
        // The mode id is static and outlives a closing, so it is reset to make each opening start
        // on the same mode.
        QKPRaidMode.currentIdMode = 0;
        _lobby.Open();
        _lobby.ExecuteClose();
    }

    /// <summary>
    /// Opens the lobby and lets 24 frames pass before the timed click, so the opening itself stays
    /// out of the figure.
    /// </summary>
    [IterationSetup(Target = nameof(SwitchTab))]
    public void OpenForTabs()
    {
        QKPRaidMode.currentIdMode = 0;
        _lobby.Open();
        _game.RunFrames(AnimFrames);
    }

    [IterationCleanup(Target = nameof(SwitchTab))]
    public void CloseLobby() => _lobby.ExecuteClose();

    /// <summary>Between the gold and experience raids, by the tab button.</summary>
    [Benchmark]
    public void SwitchTab() => _lobby.tabs[++_switches % 2].Click();

    /// <summary>
    /// Runs before each result iteration, and once from Setup: the result is closed, marked as not
    /// open, and given 24 frames before the next timed opening.
    /// </summary>
    [IterationSetup(Target = nameof(OpenRaidResult))]
    public void CloseResult()
    {
        _result.ExecuteClose();
        _result.IsOpen = false;
        _game.RunFrames(AnimFrames);
    }

    [Benchmark]
    public void OpenRaidResult() => _result.InitAndOpenRaidMode(new DataWinLosePVE(true, 3, 30, 30, 0, 0, TypeLevelMap.Normal));

    /// <summary>A won raid paying gold, experience, Soul and five materials.</summary>
    private sealed class EightRewards : IBattleResultSource
    {
        public long goldEndGame => 500;

        public long expEndGame => 300;

        public long bonusGold => 500;

        public long bonusEXP => 300;

        public long bonusSoul => 5;

        /// <summary>
        /// Five materials with ids 0 to 4, three of each; with gold, experience and Soul they make
        /// the eight rewards.
        /// </summary>
        public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; } =
        [
            new(TypeResources.Materials, [.. Enumerable.Range(0, 5).Select(i => new KeyValuePair<int, long>(i, 3))]),
        ];

        public long GoldEarned => goldEndGame;

        public int FullIdStage => 0;

        public int HeroId => 0;

        /// <summary>
        /// The navigation methods are empty, so calling one leaves the benchmark's scene in place.
        /// </summary>
        public void BackMenu()
        {
        }

        public void Replay()
        {
        }

        public void NextStage()
        {
        }
    }
}
