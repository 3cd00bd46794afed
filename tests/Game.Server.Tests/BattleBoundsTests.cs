using Game.Server.Rules;
using Xunit;

namespace Game.Server.Tests;

/// <summary>A battle report against the season so far, with the design's largest step of 40: what passes and the first rule broken.</summary>
public sealed class BattleBoundsTests
{
    private const int Step = 40;
    private static readonly ArenaRecord _stored = new(Battles: 10, Wins: 6, Quits: 1, WeekElo: 1100, LifeElo: 1500);

    // Stored record (null: the season's first report), the report; the field broken, or "" when it passes.
    public static TheoryData<ArenaRecord?, ArenaRecord, string> Reports => new()
    {
        { _stored, new(11, 7, 1, 1140, 1540), "" },    // a win with the advert: one step
        { _stored, new(11, 6, 1, 1180, 1580), "" },    // one battle and one step outside battles
        { _stored, new(11, 6, 1, 1181, 1540), "wel" },
        { _stored, new(11, 6, 1, 1019, 1540), "wel" }, // a fall is bounded too
        { _stored, new(11, 6, 1, 1100, 1581), "lel" },
        { _stored, new(10, 6, 1, 1100, 1500), "" },    // a report again without a new battle
        { _stored, new(10, 6, 1, 1140, 1540), "" },    // a find-next: elo without a battle
        { _stored, new(9, 6, 1, 1100, 1500), "bc" },   // battles never fall within a season
        { _stored, new(12, 12, 1, 1100, 1500), "bw" }, // wins and quits are among the battles
        { _stored, new(12, 6, 7, 1100, 1500), "bw" },
        { _stored, new(30, 26, 0, 1900, 2300), "" },   // twenty battles since: twenty-one steps
        { null, new(0, 0, 0, 1000, 3000), "" },        // the first report measures the weekly elo from the start; the lifetime one is free
        { null, new(1, 1, 0, 1080, 3000), "" },
        { null, new(1, 1, 0, 1081, 3000), "wel" },
        { null, new(2, 3, 0, 1000, 3000), "bw" },
        { null, new(int.MaxValue, 0, 0, 0, int.MaxValue), "" },
        { _stored, new(int.MaxValue, int.MaxValue, 1, 1100, 1500), "bw" }, // no overflow in the sum
    };

    [Theory, MemberData(nameof(Reports))]
    public void BoundsAReportByWhatTheSeasonHolds(ArenaRecord? stored, ArenaRecord report, string field)
    {
        var broken = BattleBounds.Check(stored, report, Step);
        Assert.Equal(field, broken?.Field ?? "");
    }

    [Fact]
    public void TheLargestStepIsAWinDoubledByTheAdvertOrTheLargestLoss()
    {
        var pvp = new Game.Data.ManagerPVPData { eloWin = 20, adsBuffEloWin = 2, eloLose = 10, eloQuit = 15, eloFindNext = 2 };
        Assert.Equal(40, PvpDesign.LargestStepOf(pvp));
        pvp.eloQuit = 45;
        Assert.Equal(45, PvpDesign.LargestStepOf(pvp));
        Assert.Equal(40, PvpDesign.Load(PvpDesign.DefaultContentRoot).LargestEloStep); // the design table the game plays by
    }
}
