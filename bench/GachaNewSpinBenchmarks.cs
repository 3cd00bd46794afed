using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench;

/// <summary>A ten-spin of the lucky gacha over its twelve weighted slots, its rewards granted to the wallet in one step.</summary>
[MemoryDiagnoser]
public class GachaNewSpinBenchmarks
{
    private readonly List<int> _slots = [];
    private readonly List<Item> _rewards = [];
    private readonly UserDataEventGachaNew _record = new();
    private readonly Item _free = new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 0);
    private HeadlessGame _game = null!;
    private GachaNewPlay _play = null!;
    private EventGachaNewData _data = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The older menu over the shipped rows, so each grant runs through every wallet observer a player's does.
        _game = EventTabBench.Start(static _ => { }, LimitedEventType.EventGachaNew);
        _play = new GachaNewPlay(GameManager.Current);
        _data = new EventGachaNewData { tokenType = (int)TypeResourcesValue.TokenGachaNew };
        for (var i = 0; i < GachaNewRules.RewardNumber; i++)
        {
            var currency = i % 3 == 1 ? TypeResourcesValue.TokenGachaNew : i % 2 == 0 ? TypeResourcesValue.Gold : TypeResourcesValue.Soul;
            _data.listDataReward.Add(new EventGachaNewRewardData { id = i, rate = 12 - i, reward = new Item(TypeResources.Resources, (int)currency, 10 * (i + 1)) });
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int TenSpins()
    {
        _play.Spin(_data, _record, _free, 10, _slots, _rewards);
        return _slots[^1];
    }
}
