/*
 * Times lucky wheel draws, one and ten at a time, and a mission report into a rookie event record.
 * Setup builds the prize rows and a started seven-day record by hand, so both have a known shape.
 * The draws share one seeded random source, whose state moves on from call to call.
 */
using BenchmarkDotNet.Attributes;
using Game.Economy;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Ui.Older.LuckyWheel;
using TestSupport;

namespace Bench;

/// <summary>
/// The lucky wheel's draws over its eight slots and replacement row (one pick, ten picks), and a report into a
/// seven-day rookie record of six missions a day, every one of the reported kind.
/// </summary>
[MemoryDiagnoser]
public class RookieAndLuckyWheelBenchmarks
{
    private static readonly DateTime _start = new(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Handed to each ten-draw call and reused, with room for ten results from the start, so the
    /// list itself is not allocated per call.
    /// </summary>
    private readonly List<int> _collected = new(LuckyPrizeDraw.TenDraws);
    private readonly Random _random = new(7);
    /// <summary>
    /// Answers false for whatever it is asked, so no prize counts as already owned.
    /// </summary>
    private readonly LuckyPrizeDraw.Owns _noneOwned = _ => false;
    private List<LuckyPrizeItem> _rows = null!;
    private HeadlessGame _game = null!;
    private UserDataRookieProcess _rookie = null!;
    private DateTime _lastDay;

    [GlobalSetup]
    public void Setup()
    {
        // Slot 0 the special, slot 1 a skin, slot 2 a pet, the rest gold; slot 3 lucky.
        _rows = [];
        // One row more than the wheel has slots: with eight slots, index 8 is the replacement row,
        // holding 900 gold by the formula below.
        for (var i = 0; i < LuckyPrizeData.Slots + 1; i++)
        {
            var prize = i switch
            {
                1 => new ItemValueGrowup(TypeResources.Skin, 0, 1, 0),
                2 => new ItemValueGrowup(TypeResources.PetSupport, 1, 1, 0),
                _ => new ItemValueGrowup(TypeResources.Resources, 0, 100 * (i + 1), 0),
            };
            // Rates are all 10, and only row 3 has a lucky value; the same prize object fills both
            // list entries.
            _rows.Add(new LuckyPrizeItem { rate = 10f, lucky = i == 3 ? 5f : 0f, isSpecial = i == 0, listResouces = [prize, prize] });
        }
        _game = HeadlessGame.Start();
        var days = new List<DataRookieDayProcess>();
        for (var d = 0; d < UserDataRookieProcess.DaysOfEvent; d++)
        {
            var day = new DataRookieDayProcess { idDay = d };
            for (var m = 0; m < 6; m++)
            {
                // Six missions on each of seven days share one KillEnemy text, so a single report
                // has 42 missions to go through.
                day.Load(d, new DataRookieDayMission { mission = new EventMission("KillEnemy:2000000000"), questPoint = 10, questRewardId = 1 });
            }
            days.Add(day);
        }
        _rookie = new UserDataRookieProcess();
        // A refused start stops the run here instead of letting the report be timed on a record
        // that never began.
        if (!_rookie.Init(_start.AddHours(1), days, 5, default))
        {
            throw new InvalidOperationException("The rookie record did not start.");
        }
        // Six and a half days after the first midnight is noon of the seventh day, still within
        // the event.
        _lastDay = _start.AddDays(6.5);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int PickOverEightSlots() => LuckyPrizeDraw.GetRandomReward(_rows, LuckyPrizeData.Slots, 0, 10, _noneOwned, _random);

    [Benchmark]
    public int TenDraws() => LuckyPrizeDraw.DrawTen(_rows, LuckyPrizeData.Slots, 0, 10, _noneOwned, _random, _collected);

    [Benchmark]
    public void RookieReportOverSevenDaysOfSix() => _rookie.AddMissionValue(EventMissionType.KillEnemy, 1, 0, _lastDay);
}
