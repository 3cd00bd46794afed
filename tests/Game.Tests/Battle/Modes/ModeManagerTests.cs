/*
 * Checks the static rules of ModeManager: how the current mode is classed, and when the PVP and
 * raid modes open. The rules read the running game's profile and hero level through
 * GameManager.Current, so each test starts a game or arena first and then sets the state the rule
 * depends on.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class ModeManagerTests
{
    /// <summary>
    /// Each auto mode is also a fighting mode, but PVP and the ladder are fighting modes played by
    /// hand.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.None, false, false)]
    [InlineData(TypeMode.PVEMode, false, false)]
    [InlineData(TypeMode.SurvivalMode, false, false)]
    [InlineData(TypeMode.TrickMode, false, false)]
    [InlineData(TypeMode.PVPMode, true, false)]
    [InlineData(TypeMode.TryingHero, false, false)]
    [InlineData(TypeMode.Ladder, true, false)]
    [InlineData(TypeMode.RaidMode, false, false)]
    [InlineData(TypeMode.AutoDuelMode, true, true)]
    [InlineData(TypeMode.AutoEventRaid, true, true)]
    [InlineData(TypeMode.AutoFullTeamBattle, true, true)]
    [InlineData(TypeMode.TrainingMode, false, false)]
    public void FightingAndAutoModesAreTheHeroAgainstHeroOnes(TypeMode mode, bool fighting, bool auto)
    {
        using var arena = new EnemyArena();
        ModeManager.currentModePlay = mode;
        Assert.Equal(fighting, ModeManager.IsFightingMode);
        Assert.Equal(auto, ModeManager.IsAutoMode);
    }

    [Fact]
    public void AFreshProfileHasNotClearedThePvpArenasStage()
    {
        using var pve = new PveGame();
        Assert.False(ModeManager.CanUnlockPVPMode);
        Assert.False(ModeManager.CanPlayPVPMode);
        Assert.True(ModeManager.RequireLevelToUnlockPVP > 0);
    }

    // The raid's unlock stage cleared or not, the shown level; whether the raid can be played.
    [Theory]
    [InlineData(false, 99, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 99, true)]
    public void TheRaidIsPlayedOnlyPastItsUnlockStageAndLevel(bool cleared, int shownLevel, bool playable)
    {
        using var game = new global::Game.Tests.Ui.Events.EventHubGame();
        var unlock = ModeManager.dataUnlockRaid;
        if (cleared)
        {
            var maps = GameManager.Current.dataPlayerCreated!.listDataMap;
            // The fresh profile may hold fewer maps than the raid's unlock map, so the list is
            // padded until index mapId exists.
            while (maps.Count <= unlock.mapId)
            {
                maps.Add(new MapDataLevel());
            }
            maps[unlock.mapId].listDataState.Add(new MapDataState { mapLevel = unlock.stageRequired, star = 1 });
        }
        // SetLevel takes a level counted from zero, hence the minus one. The 99 is capped at five
        // above the requirement, which passes the rule without depending on how many levels exist.
        GameManager.Current.HeroLv!.SetLevel(Math.Min(shownLevel, ModeManager.RequireLevelToUnlockRaid + 5) - 1);
        Assert.Equal(playable, ModeManager.CanPlayRaidMode);
    }
}
