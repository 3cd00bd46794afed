/*
 * Drives the developer cheat popups inside a running training arena. Each test builds its own
 * arena, registers the developer tools with that game's resources, and only then asks for a popup,
 * because the popups come with those tools. Input goes in through the popup's own fields and
 * toggles, and the result is read back from the arena, the cheat manager or the toast.
 */
using Game.Battle.Modes.Training;
using Game.Developer;
using Game.Developer.Cheats;
using Game.Tests.Battle.Modes.Training;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The training arena's cheat popup and the main popup's spawns, in the running arena.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatTrainingTests
{
    // The count input; the enemies it spawns (an empty input is one, other text none).
    [Theory]
    [InlineData("", 1)]
    [InlineData(" 3 ", 3)]
    [InlineData("three", 0)]
    public void TheTrainingPopupSpawnsTheCountGiven(string count, int spawned)
    {
        using var arena = new TrainingGame();
        DeveloperTools.RegisterAll(arena.Game.Host.Resources);
        var popup = QKPanel.Get<ControlUIPopupCheatTraining>();
        popup.Open(true);
        popup.ifEnemyNumber.Text = count;

        // The return value is the number spawned, so unreadable text gives 0 and the blanks around
        // " 3 " are ignored.
        Assert.Equal(spawned, popup.SpawnEnemy());

        Assert.Equal(spawned, arena.Arena.CountEnemiesInMap);
        // An open popup holds the time scale at 0, and closing it must bring back 1, or the arena
        // would stay frozen.
        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
        popup.Close();
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }

    [Fact]
    public void TheTrainingPopupsDropBoxesDriveTheSwitchesTheDropsRead()
    {
        using var arena = new TrainingGame();
        DeveloperTools.RegisterAll(arena.Game.Host.Resources);
        var popup = QKPanel.Get<ControlUIPopupCheatTraining>();
        popup.Open(true);

        popup.toggleDropMaterial.PlayerClick();
        popup.toggleDropRecipe.PlayerClick();

        // One click on each toggle has to reach the shared manager, since the drops read these
        // switches there and not from the popup.
        Assert.True(CheatManager.Instance!.isDropMaterial);
        Assert.True(CheatManager.Instance.isDropRecipe);
    }

    [Fact]
    public void TheMainPopupSpawnsTheChosenEnemyAndARivalHero()
    {
        using var arena = new TrainingGame();
        DeveloperTools.RegisterAll(arena.Game.Host.Resources);
        CheatManager.OpenPopupCheat();
        var popup = QKPanel.Get<QKPopupCheat>();
        popup.enemyChoice.Select(2);
        popup.enemyNumber.Text = "2";
        popup.heroEnemySkills.Text = "{\"level\":\"7\"}";

        Assert.Equal(2, popup.SpawnEnemy());
        Assert.True(popup.SpawnHeroEnemy());

        Assert.Single(arena.Arena.Rivals);
        // "1:x" has no number after the colon, so no rival is made, the call returns false and the
        // toast quotes the bad pair.
        popup.heroEnemySkills.Text = "{\"skill\":\"1:x\"}";
        Assert.False(popup.SpawnHeroEnemy());
        Assert.Equal("Error in hero skill data:1:x", QKToast.instance!.txtMessage.Text);
    }
}
