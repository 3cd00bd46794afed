/*
 * Names the battle kinds; WaveArenaMode passes the number as the key of the auto-play switches.
 */
namespace Game.Battle.Modes;

/// <summary>The kind of battle being played.</summary>
public enum TypeMode
{
    None = 0,
    PVEMode = 1,
    SurvivalMode = 2,
    TrickMode = 3,
    PVPMode = 4,
    TryingHero = 5,
    Ladder = 6,
    RaidMode = 7,
    AutoDuelMode = 8,
    AutoEventRaid = 9,
    AutoFullTeamBattle = 10,
    TrainingMode = 11,
}
