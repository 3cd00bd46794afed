using Engine.Hosting;
using Game.App;
using Game.Data;

namespace Game.Battle.Modes;

/// <summary>
/// Which kind of battle is being prepared or played, and the feature-unlock questions of the menus: a row
/// of the unlock table names a campaign stage to clear and a hero level to reach.
/// </summary>
public static class ModeManager
{
    /// <summary>
    /// The mode of the battle being played, which the battle holds; outside a battle the mode the menus
    /// chose; <see cref="TypeMode.None"/> without a running game.
    /// </summary>
    public static TypeMode currentModePlay
    {
        get => GameHost.Current is null ? TypeMode.None : Battle.Current?.Mode ?? ChosenMode;
        set
        {
            if (Battle.Current is { } battle)
            {
                battle.Mode = value;
                return;
            }
            GameManager.Current.Part<State>().mode = value;
        }
    }

    /// <summary>The mode the menus chose for the next battle; a battle starts from it.</summary>
    public static TypeMode ChosenMode => GameHost.Current is null ? TypeMode.None : GameManager.Current.Part<State>().mode;

    public static TypeMode CurrentModePlay
    {
        get => currentModePlay;
        set => currentModePlay = value;
    }

    /// <summary>The hero-against-hero modes.</summary>
    public static bool IsFightingMode => currentModePlay is TypeMode.PVPMode or TypeMode.Ladder or TypeMode.AutoDuelMode
        or TypeMode.AutoEventRaid or TypeMode.AutoFullTeamBattle;

    /// <summary>The modes where both sides fight on their own.</summary>
    public static bool IsAutoMode => currentModePlay is TypeMode.AutoDuelMode or TypeMode.AutoEventRaid or TypeMode.AutoFullTeamBattle;

    public static DataUnlock dataUnlockBlackMarket => Row(0);

    public static DataUnlock dataUnlockAccessory => Row(2);

    public static DataUnlock dataUnlockSurvival => Row(4);

    public static DataUnlock dataUnlockTrickMode => Row(5);

    public static DataUnlock dataUnlockPVP => Row(6);

    public static DataUnlock dataUnlockLadder => Row(7);

    public static DataUnlock dataUnlockRaid => Row(8);

    public static DataUnlock dataUnlockDuelMode => Row(9);

    public static int RequireLevelToUnlockAccessory => Level(2, 8);

    public static int RequireLevelToUnlockSurvival => Level(4, 10);

    public static int RequireLevelToUnlockTrickMode => Level(5, 22);

    public static int RequireLevelToUnlockPVP => Level(6, 30);

    public static int RequireLevelToUnlockLadder => Level(7, 15);

    public static int RequireLevelToUnlockRaid => Level(8, 16);

    public static int RequireLevelToUnlockDuelMode => Level(9, 15);

    public static bool CanUnlockBlackMarket => Cleared(dataUnlockBlackMarket);

    public static bool CanUnlockAccessory => Cleared(dataUnlockAccessory);

    public static bool CanUnlockSurvivalMode => Cleared(dataUnlockSurvival);

    public static bool CanUnlockPVPMode => Cleared(dataUnlockPVP);

    public static bool CanUnlockDuelMode => Cleared(dataUnlockDuelMode);

    public static bool CanUnlockTrickMode => Cleared(dataUnlockTrickMode);

    public static bool CanUnlockLadder => Cleared(dataUnlockLadder);

    public static bool CanUnlockRaidMode => Cleared(dataUnlockRaid);

    public static bool CanPlaySurvivalMode => Reaches(RequireLevelToUnlockSurvival) && CanUnlockSurvivalMode;

    public static bool CanPlayPVPMode => CanUnlockPVPMode && Reaches(RequireLevelToUnlockPVP);

    public static bool CanPlayDuelMode => CanUnlockDuelMode && Reaches(RequireLevelToUnlockDuelMode);

    public static bool CanPlayLadder => CanUnlockLadder && Reaches(RequireLevelToUnlockLadder);

    public static bool CanPlayTrickMode => Reaches(RequireLevelToUnlockTrickMode);

    // The raid's unlock stage and level are shown to the player as its conditions, so both are asked here.
    public static bool CanPlayRaidMode => CanUnlockRaidMode && Reaches(RequireLevelToUnlockRaid);

    public static void Init()
    {
    }

    private static DataUnlock Row(int key) =>
        ObjectDataManager.Instance?.unlockData?.dictionaryDataUnlock is { } rows && rows.TryGetValue(key, out var row) ? row : new DataUnlock();

    private static int Level(int key, int fallback) =>
        ObjectDataManager.Instance?.unlockData?.dictionaryDataUnlock is { } rows && rows.TryGetValue(key, out var row) ? row.levelRequired : fallback;

    private static bool Cleared(DataUnlock row) =>
        (GameManager.Current.dataPlayerCreated?.GetStarStage(TypeLevelMap.Normal, row.mapId, row.stageRequired) ?? 0) > 0;

    // Levels are shown from 1; the record counts from 0.
    private static bool Reaches(int shownLevel) => GameManager.Current.HeroLv is { } hero && (hero.UnlockAll || hero.level >= shownLevel - 1);

    public sealed class State
    {
        public TypeMode mode;
    }
}
