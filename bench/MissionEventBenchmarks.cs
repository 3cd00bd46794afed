/*
 * Times two pieces of event logic on data built in memory, with no game started. Setup fills the
 * mission pack and the prize bands once; the daily draw then reuses one record and one random
 * source from call to call, while the ranking pass only looks bands up.
 */
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Foundation;
using Game.Quests;
using Game.Save;

namespace Bench;

/// <summary>The seven challenge days' daily draw over a pack of 40 missions and 20 prizes, and a finisher list of 500 mapped to its bands.</summary>
[MemoryDiagnoser]
public class MissionEventBenchmarks
{
    /// <summary>
    /// The fixed seed gives each run the same sequence of random numbers, so results can be
    /// compared.
    /// </summary>
    private readonly Random _random = new(7);
    private readonly UserDataEvent7ChallengeDays _record = new();
    private Event7ChallengeDaysPack _pack = null!;
    private List<PrizeRankWeekData> _bands = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pack = new Event7ChallengeDaysPack
        {
            listEvent7ChallengeDaysMission = [.. Enumerable.Range(0, 40).Select(static i => new EventMission
            {
                id = i,
                rate = 1 + (i % 5),
                difficult = i % 3,
                missionType = i % 8 == 0 ? EventMissionType.PassStage : EventMissionType.KillEnemy,
                missionParams = [0, 10],
            })],
            listEvent7ChallengeDaysReward = [.. Enumerable.Range(0, 20).Select(static i => new Event7ChallengeDaysReward
            {
                id = i,
                rate = 1 + (i % 4),
                itemReward = new Item(TypeResources.Resources, 0, 100),
            })],
        };
        // Nine bands cover 1 to 500 without a gap, from single places up to 201 to 500; the last
        // holds -1 for both bounds.
        _bands = [new(1, 1), new(2, 2), new(3, 3), new(4, 10), new(11, 20), new(21, 50), new(51, 100), new(101, 200), new(201, 500), new(-1, -1)];
        foreach (var band in _bands)
        {
            band.AddResource(new Item(TypeResources.Resources, 0, 10));
        }
    }

    [Benchmark]
    public int SevenDaysNewDay()
    {
        // The record outlives the call, so the flag is cleared to start each draw with the
        // challenge not accepted.
        _record.isAppceptedChallenge = false;
        _record.NewDay(_pack, _random);
        return _record.listMissionId.Count;
    }

    [Benchmark]
    public int RankListOf500ToBands()
    {
        var paid = 0;
        for (var position = 0; position < 500; position++)
        {
            // Summing the counts and returning the total keeps the look-ups from being optimised
            // away.
            paid += RankBands.RewardOf(_bands, position).Count;
        }
        return paid;
    }
}
