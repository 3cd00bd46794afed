using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class ModeManagerTests
{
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
}
