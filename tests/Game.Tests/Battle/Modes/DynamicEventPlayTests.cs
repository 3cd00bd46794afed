/*
 * Each test starts a real campaign stage through PveGame and puts an OpenEvent into
 * DynamicEventMissions before the scene loads, so the battle runs with that event in place. Games
 * played are reported by calling ManagerModeBase.CheckEventMission after switching the static
 * mode, and kills by posting EventID.KillEnemy. The outcome is read from the account's doMission
 * flags. The tests share GameManager.Current and ModeManager.currentModePlay, so the class belongs
 * to the "Scenes" collection, whose tests xUnit does not run in parallel with one another.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>A battle started counts as a game played for the dynamic event, by its mode's group, only while the event is open.</summary>
[Collection("Scenes")]
public sealed class DynamicEventPlayTests
{
    private sealed class OpenEvent(IReadOnlyList<EventDynamicMission>? missions) : IDynamicEventMissions
    {
        /// <summary>
        /// Null stands for a closed event; a list, even one that matches nothing, stands for an
        /// open one.
        /// </summary>
        public IReadOnlyList<EventDynamicMission>? OpenMissions => missions;
    }

    /// <summary>
    /// The id picks the flag in doMission. Mission 7 sits fifth in the pack, yet flag 4 stays false
    /// in each row below, so position in the list does not matter.
    /// </summary>
    private static EventDynamicMission Mission(int id, int type, params long[] parameters) =>
        new() { id = id, missionType = (EventDynamicMissionType)type, missionParams = [.. parameters] };

    // Play a survival-like game, play a fighting game, a kill on map 1, and a play mission whose id lies beyond the record.
    private static readonly EventDynamicMission[] _pack =
    [
        Mission(0, (int)EventDynamicMissionType.PlayGame, 3, 0),
        Mission(1, (int)EventDynamicMissionType.PlayGame, 5, 1),
        Mission(2, 0, 10, 1),
        Mission(3, (int)EventDynamicMissionType.PlayGame, 2),
        Mission(7, (int)EventDynamicMissionType.PlayGame, 3, 0),
    ];

    /// <summary>
    /// The second parameter of a play mission is compared with the mode's group: 0 for survival,
    /// trick and raid, 1 for PVP, ladder and the full-team battle. Mission 3 has no second
    /// parameter and so is marked by no row.
    /// </summary>
    public static TheoryData<TypeMode, bool[]> Modes => new()
    {
        { TypeMode.SurvivalMode, [true, false, false, false, false] },
        { TypeMode.TrickMode, [true, false, false, false, false] },
        { TypeMode.RaidMode, [true, false, false, false, false] },
        { TypeMode.PVPMode, [false, true, false, false, false] },
        { TypeMode.Ladder, [false, true, false, false, false] },
        { TypeMode.AutoFullTeamBattle, [false, true, false, false, false] },
        { TypeMode.PVEMode, [false, false, false, false, false] },
        { TypeMode.TryingHero, [false, false, false, false, false] },
        { TypeMode.TrainingMode, [false, false, false, false, false] },
    };

    [Theory, MemberData(nameof(Modes))]
    public void AGameOfAModeMarksThePlayMissionsOfItsGroup(TypeMode mode, bool[] done)
    {
        using var pve = new PveGame(before: _ => DynamicEventMissions.Set(GameManager.Current, new OpenEvent(_pack)));
        var record = GameManager.Current.dataAccount!.dataEventDynamic;
        // The campaign battle itself has started and counted for no group.
        pve.RunSeconds(0.2f);
        Assert.Equal(new bool[5], record.doMission);

        // The campaign scene keeps running; only the static mode changes, and CheckEventMission
        // takes the group from it.
        ModeManager.currentModePlay = mode;
        ManagerModeBase.CheckEventMission();

        Assert.Equal(done, record.doMission);
        Assert.False(record.recvReward.Any(r => r), "no reward is taken by playing");
    }

    [Fact]
    public void WhileTheEventIsClosedNoGameCounts()
    {
        using var pve = new PveGame(before: _ => DynamicEventMissions.Set(GameManager.Current, new OpenEvent(null)));
        var record = GameManager.Current.dataAccount!.dataEventDynamic;
        // Survival would mark mission 0 if the pack were open, so the untouched flags can only
        // come from the null list.
        ModeManager.currentModePlay = TypeMode.SurvivalMode;
        ManagerModeBase.CheckEventMission();
        Assert.Equal(new bool[5], record.doMission);
    }

    [Fact]
    public void ARecordRestoredWithFewerFlagsPassesOverTheMissionsBeyondThem()
    {
        var record = new UserDataEventDynamic(new ShortUserDataEventDynamic { dm = [false, false], rr = [false, false] });
        // Missions 0 and 7 both ask for group 0, but only id 0 has a flag among the two restored.
        record.PlayGame(0, _pack);
        Assert.Equal([true, false], record.doMission);
    }

    [Theory]
    [InlineData("a kill on map id 1 is map 2", 1, TypeMode.PVEMode, true)]
    [InlineData("a kill on map id 3 is map 4", 3, TypeMode.PVEMode, true)]
    [InlineData("map 1 is not asked for", 0, TypeMode.PVEMode, false)]
    [InlineData("a kill in another mode counts nothing", 1, TypeMode.SurvivalMode, false)]
    public void ACampaignKillMarksTheKillMissionsListingItsMap(string what, int map, TypeMode mode, bool done)
    {
        // The maps follow the first parameter and count from one, while PveGame's map counts from
        // zero: map 1 matches the listed 2, and map 0 would need a 1.
        EventDynamicMission[] kill = [Mission(0, (int)EventDynamicMissionType.KillCreeps, 50, 2, 4)];
        using var pve = new PveGame(map: map, before: _ => DynamicEventMissions.Set(GameManager.Current, new OpenEvent(kill)));
        var record = GameManager.Current.dataAccount!.dataEventDynamic;
        ModeManager.currentModePlay = mode;
        var enemy = new GameObject("Enemy").AddComponent<EnemyController>();

        EventDispatcher.Instance.PostEvent(EventID.KillEnemy, enemy, enemy);

        Assert.True(done == record.doMission[0], what);
    }

    [Fact]
    public void ABossThatDoesNotCountMarksNothing()
    {
        EventDynamicMission[] kill = [Mission(0, (int)EventDynamicMissionType.KillCreeps, 50, 1)];
        using var pve = new PveGame(before: _ => DynamicEventMissions.Set(GameManager.Current, new OpenEvent(kill)));
        var enemy = new GameObject("Boss").AddComponent<EnemyController>();
        // Map 0 is the listed map 1 here, so this flag alone keeps the kill from marking the
        // mission.
        enemy.dontCountDie = true;

        EventDispatcher.Instance.PostEvent(EventID.KillEnemy, enemy, enemy);

        Assert.False(GameManager.Current.dataAccount!.dataEventDynamic.doMission[0]);
    }
}
