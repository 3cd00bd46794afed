using Game.Battle.Modes;
using Game.Data;

namespace Game.Ui.Older.Modes;

/// <summary>What one mode entry reads of its mode's unlock: the level asked, the unlock row, the level text and the two tests.</summary>
public sealed record UnlockModeRule(string Name, Func<int> LevelRequire, Func<DataUnlock> DataUnlock, string LevelTextKey, Func<bool> PassedRequireLeve,
    Func<bool> PassedRequireStage)
{
    /// <summary>Names no mode: it serves every entry but the raid's.</summary>
    public const string LevelConditionKey = "noti_level_condition_to_unlock_suvirval";

    public const string RaidLevelConditionKey = "noti_level_condition_to_unlock_raid";

    /// <summary>The stage is cleared and the hero level reached.</summary>
    public bool IsOpen => PassedRequireStage() && PassedRequireLeve();

    /// <summary>What keeps the mode shut: the stage to clear first, else the level to reach.</summary>
    public string LockedText() => LockedText(PassedRequireStage(), DataUnlock(), Localize.GetLocalizedString(LevelTextKey), LevelRequire());

    public static string LockedText(bool stagePassed, DataUnlock row, string levelText, int level)
    {
        ArgumentNullException.ThrowIfNull(row);
        return !stagePassed
            ? UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1)
            : levelText + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static readonly UnlockModeRule Survival = new(nameof(Survival), () => ModeManager.RequireLevelToUnlockSurvival, () => ModeManager.dataUnlockSurvival,
        LevelConditionKey, () => ModeManager.CanPlaySurvivalMode, () => ModeManager.CanUnlockSurvivalMode);

    public static readonly UnlockModeRule Arena = new(nameof(Arena), () => ModeManager.RequireLevelToUnlockPVP, () => ModeManager.dataUnlockPVP,
        LevelConditionKey, () => ModeManager.CanPlayPVPMode, () => ModeManager.CanUnlockPVPMode);

    public static readonly UnlockModeRule Ladder = new(nameof(Ladder), () => ModeManager.RequireLevelToUnlockLadder, () => ModeManager.dataUnlockLadder,
        LevelConditionKey, () => ModeManager.CanPlayLadder, () => ModeManager.CanUnlockLadder);

    public static readonly UnlockModeRule DuelMode = new(nameof(DuelMode), () => ModeManager.RequireLevelToUnlockDuelMode, () => ModeManager.dataUnlockDuelMode,
        LevelConditionKey, () => ModeManager.CanPlayDuelMode, () => ModeManager.CanUnlockDuelMode);

    public static readonly UnlockModeRule TrickMode = new(nameof(TrickMode), () => ModeManager.RequireLevelToUnlockTrickMode, () => ModeManager.dataUnlockTrickMode,
        LevelConditionKey, () => ModeManager.CanPlayTrickMode, () => ModeManager.CanUnlockTrickMode);

    public static readonly UnlockModeRule RaidMode = new(nameof(RaidMode), () => ModeManager.RequireLevelToUnlockRaid, () => ModeManager.dataUnlockRaid,
        RaidLevelConditionKey, () => ModeManager.CanPlayRaidMode, () => ModeManager.CanUnlockRaidMode);
}
