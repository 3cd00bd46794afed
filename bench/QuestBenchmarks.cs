/*
 * Times four quest-related operations against a headless game loaded on the quests scene. Setup
 * swaps in a fixed table of fifteen quests, stretches the achievement table to 120 rows, and keeps
 * the quest panel and reward window in fields that the benchmarks reuse. The counting benchmark
 * has its own setup, which runs Setup first and then closes the panel. Cleanup disposes the game
 * on either path.
 */
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Quests;
using Game.Ui.Quests.Rewards;
using TestSupport;

namespace Bench;

/// <summary>
/// Counting and showing quests: one kill reported to two sets of fifteen quests, the achievement list built from a
/// table of 120 rows, the quest panel redrawn with fifteen lines, and ten reward cells filled in the reward window.
/// </summary>
[MemoryDiagnoser]
public class QuestBenchmarks
{
    private static readonly QuestType[] _kinds =
    [
        QuestType.KillMonster, QuestType.KillMonsterById, QuestType.UseStamina, QuestType.UseSkip, QuestType.WatchAds,
        QuestType.OpenChest, QuestType.UpgardeItem, QuestType.Craft, QuestType.Combine, QuestType.WinPVP,
        QuestType.PlayPVPOrLadder, QuestType.PlayRaid, QuestType.BuyBlackMarket, QuestType.PlaySurvival, QuestType.CompleteAll,
    ];

    private HeadlessGame _game = null!;
    private QuestManager _quests = null!;
    private AchievementManager _achievements = null!;
    private QKPQuest _panel = null!;
    private RewardItems _rewards = null!;
    private ItemDataPost _ten = null!;

    /// <summary>
    /// BenchmarkDotNet runs only the global setup targeted at the current benchmark, so this one
    /// must call Setup itself or the shared fields stay null.
    /// </summary>
    [GlobalSetup(Target = nameof(KillCountedForThirtyQuests))]
    public void SetupCounting()
    {
        Setup();
        // In a battle no quest panel is open to redraw on each count.
        _panel.Close();
        _game.RunFrames(30);
    }

    [GlobalSetup(Targets = [nameof(AchievementListOf120Rows), nameof(QuestPanelWithFifteenLines), nameof(TenRewardCells)])]
    public void Setup()
    {
        _game = MenuBench.LoadScene(QuestScenes.QuestsName, 60);
        _quests = GameManager.Current.questManager;
        // One quest per kind, with its index as id, 0 to 14. The target of 1,000,000 is far above
        // the single kill each benchmark call reports.
        var table = new QuestData
        {
            listQuest = [.. _kinds.Select((kind, i) => new QuestElement
            {
                id = i,
                type = kind,
                required = 1_000_000,
                rewards = [new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 5)],
                pathGoto = "WorldMap",
            })],
        };
        // The delegate ignores its argument, so every request gets this same table; it is set
        // before NewDay so that the new day can draw on it.
        _quests.Tables = _ => table;
        _quests.NewDay();
        _achievements = AchievementManager.Instance;
        var shipped = _achievements.Table;
        // Repeats the shipped rows in order: with 50 of them, row 50 is shipped row 0 again and
        // row 119 is row 19. An empty shipped table would throw on the modulo.
        _achievements.Table = [.. Enumerable.Range(0, 120).Select(i => shipped[i % shipped.Count])];
        _panel = QKPanel.Get<QKPQuest>();
        _panel.Refresh();
        var registry = RewardWindowsScene.OlderHost("Rewards");
        _rewards = registry.GetPanelControl<RewardItems>(TypeWindowInMainMenu.ShowTenItems)!;
        _ten = new ItemDataPost { title = "Reward", data = RewardWindowsScene.TenItems(), isKeepParent = true };
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void KillCountedForThirtyQuests() => _quests.AddValueToQuest(QuestType.KillMonster, 1, 0);

    [Benchmark]
    public int AchievementListOf120Rows()
    {
        var list = _achievements.GetListAchievementCurrent(isRefresh: true);
        _achievements.Sort(list);
        return list.Count;
    }

    [Benchmark]
    public void QuestPanelWithFifteenLines() => _panel.Refresh();

    [Benchmark]
    public int TenRewardCells()
    {
        // Closing after each opening lets the next call start from a closed window; the static
        // empty callback is cached, so it adds no allocation per call.
        _rewards.Open(_ten, static () => { });
        _rewards.Close();
        return _rewards.indexItemView;
    }
}
