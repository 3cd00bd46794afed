/*
 * Checks the texts, colours and visible parts of the older result views, and the credits window
 * behind the older settings. For the result views, Start boots a headless game, loads the gallery
 * scene that fills them with a sample win, and hands back the game together with the gallery; each
 * test then reads the sample values or updates a view itself and reads again. The credits test
 * uses the older main menu instead and goes from the settings to the credits and back.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.Older.Result;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older result views, filled in their gallery scene with a sample won stage.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderResultViewsTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. Scenes and resources are registered
    /// before the scene is loaded by name, and the language is fixed before it too, because tests
    /// compare English texts such as "Stage 1-5". The gallery is read only after two frames have
    /// run.
    /// </summary>
    private static (HeadlessGame Game, ResultGallery.Gallery Views) Start()
    {
        var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(ResultGallery.Name);
        game.RunFrames(2);
        return (game, ResultGallery.Last!);
    }

    // A run's time always reads on the clock; a best time not set yet is the dash, never a won-looking 0:00.
    [Theory]
    [InlineData(125, 75, "2:05", "1:15")]
    [InlineData(0, 3600, "0:00", "1:00:00")]
    [InlineData(9, 0, "0:09", "-")]
    public void TimesReadOnTheGamesClock(int time, int best, string shown, string shownBest)
    {
        var (game, views) = Start();
        // The tuple itself can't be disposed, so the game is bound to a discard-like local that
        // disposes it at the end, also when an assertion fails.
        using var _ = game;
        var times = views.Pve.View.Time;
        // 125 seconds are 2 minutes and 5 seconds, "2:05"; 3600 gain an hour part, "1:00:00". Zero
        // depends on the label: "0:00" as the run's time, "-" as the best time.
        times.UpdateUI(time, best);
        Assert.Equal((shown, shownBest), (times.lbTime.Text, times.lbBestTime.Text));
    }

    [Fact]
    public void TheCampaignViewShowsTheStarsWonTheStageAndCountsDownInRealSeconds()
    {
        var (game, views) = Start();
        using var _ = game;
        var view = views.Pve.View;

        Assert.All(view.Star.sprStars, s => Assert.True(s.Visible));
        // The sample stage won two of three stars. A star not won is dimmed, not hidden, so
        // visibility and colour are checked apart.
        Assert.Equal([StarRow.Gold, StarRow.Gold, StarRow.Dim], view.Star.sprStars.Select(s => s.Color));
        Assert.Equal(("Stage 1-5", "2:05", "1:00:00"), (view.LevelStage.Text, view.Time.lbTime.Text, view.Time.lbBestTime.Text));
        Assert.Equal(Localize.GetLocalizedString("stage_clear"), view.Title.Text);
        Assert.Equal(4, views.Pve.countAutoNext);

        // A count above the three stars lights the three and goes no further; a count of 0 dims
        // them but leaves them visible.
        view.Star.UpdateUI(5);
        Assert.All(view.Star.sprStars, s => Assert.Equal(StarRow.Gold, s.Color));
        view.Star.UpdateUI(0);
        Assert.All(view.Star.sprStars, s => Assert.Equal((true, StarRow.Dim), (s.Visible, s.Color)));

        // 360 frames are six seconds at 60 a second, more than the 4 left on the count, so this
        // also shows that it stops at 0 and does not go below.
        game.RunFrames(60 * 6);
        Assert.Equal(0, views.Pve.countAutoNext);
        Assert.Equal(Localize.GetFormatedLocalizedString("wait_time_auto", 0), view.CountAutoNext.Text);
    }

    [Fact]
    public void ALossGreysTheStageAndSaysBack()
    {
        var (game, views) = Start();
        using var _ = game;
        // The colour of the win has to be read first, as the update below repaints the same
        // background. Only the red part is compared, so the exact grey may change.
        var won = views.Pve.View.Background.Color;

        views.Pve.UpdateUI(new DataWinLosePVE(isWin: false, numberStar: 0, playTime: 10, bestTime: 20, mapId: 0, stageId: 0));

        Assert.Equal(Localize.GetLocalizedString("glorious_death"), views.Pve.View.Title.Text);
        Assert.Equal(Localize.GetLocalizedString("back"), views.Pve.View.NextBack.Text);
        Assert.True(views.Pve.View.Background.Color.R < won.R);
    }

    [Fact]
    public void TheWingsAreUntouchedBeforeTheFirstResultBrightAfterAWinAndDullAfterALoss()
    {
        var (game, views) = Start();
        using var _ = game;
        // The gallery's own wings have already shown the sample result, so new ones are made over
        // the same sprites to see the state before any result: 2, against 0 for a win and 1 for a
        // loss.
        var fresh = new WingWinLose(views.Wings.listEffects, views.Wings.sprLeftWing, views.Wings.sprRightWing);
        Assert.Equal((2, ""), (fresh.state, fresh.Sprite));

        fresh.UpdateUI(isWin: false);
        Assert.Equal((1, WingWinLose.WING_LOSE), (fresh.state, fresh.Sprite));
        Assert.All(fresh.listEffects, e => Assert.False(e.Visible));

        // The win comes after the loss, so the effects must be switched on again and not merely
        // left alone.
        fresh.UpdateUI(isWin: true);
        Assert.Equal((0, WingWinLose.WING_WIN), (fresh.state, fresh.Sprite));
        Assert.All(fresh.listEffects, e => Assert.True(e.Visible));
    }

    [Fact]
    public void TheDropsShowARecipeCellPerCopyOneChestCellWithItsCountAndOnlyThePaidCurrencies()
    {
        var (game, views) = Start();
        using var _ = game;
        var drops = views.Drops;

        // Copies are counted in two ways: three recipes take three cells, while three chests take
        // one cell with "3" written on it.
        Assert.Equal(3, drops.Strip.listActiveRecipes.Count);
        var chest = Assert.Single(drops.Strip.listActiveMaterials);
        Assert.Equal((TypeResources.ChestItem, 3L, "3", false), (chest.type, chest.quantity, chest.lbQuantity.Text, chest.lbMultiplier.Visible));
        Assert.Equal((true, true, false), (drops.itemGold.Visible, drops.itemExp.Visible, drops.itemGem.Visible));

        // Filling replaces what is there; an empty list leaves no cell from the earlier fill.
        drops.Strip.Fill([]);
        Assert.Empty(drops.Strip.listActiveRecipes);
        Assert.Empty(drops.Strip.listActiveMaterials);
    }

    [Fact]
    public void TheDialogWritesShortNumbersAndItsReviveViews()
    {
        var (game, views) = Start();
        using var _ = game;
        var dialog = views.Dialog;
        var view = dialog.View;

        // Shortening leaves 9999 with its four digits, while the larger amount is cut to "+12.3K".
        Assert.Equal(("+12.3K", "+9999", "1:15", "1:00:00"), (view.Gold.Text, view.GoldB.Text, view.Time.Text, view.TimeB.Text));
        Assert.Equal((false, true, false, false), (view.CanRevive.Visible, view.CanNotRevive.Visible, view.GemRevive.Enabled, view.VideoRevive.Enabled));
        Label[] stars = [view.Star1, view.Star2, view.Star3];
        Assert.All(stars, s => Assert.True(s.Visible));
        Assert.Equal([StarRow.Gold, StarRow.Gold, StarRow.Dim], stars.Select(s => s.Color));

        // The value 7 leaves the stars as they were, two gold and one dim.
        dialog.SetValueIsWin(7);
        Assert.Equal([StarRow.Gold, StarRow.Gold, StarRow.Dim], stars.Select(s => s.Color));
        // One way to revive is enough to swap the two panels; the button of the other way stays
        // disabled.
        dialog.SetCanRevive(byCurrency: true, byVideo: false);
        Assert.Equal((true, false, true, false), (view.CanRevive.Visible, view.CanNotRevive.Visible, view.GemRevive.Enabled, view.VideoRevive.Enabled));
        Assert.Equal(Localize.GetLocalizedString("game_over"), view.Lable.Text);
    }

    [Fact]
    public void TheHealthBarPulsesOnceForEachChange()
    {
        var (game, views) = Start();
        using var _ = game;
        var health = views.Health;
        // Pulses made while the gallery was filled are taken as the base, so only later ones
        // count. Three frames without a change add none, and one change adds one, although three
        // frames follow it.
        var before = health.Pulses;

        game.RunFrames(3);
        Assert.Equal(before, health.Pulses);
        health.health.Value = 0.4f;
        game.RunFrames(3);
        Assert.Equal(before + 1, health.Pulses);
    }
}

/// <summary>The credits window behind the older settings.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderCreditsTests
{
    [Fact]
    public void TheSettingsCreditsButtonOpensTheCreditsAndItsCloseGoesBack()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var ui = OlderMainMenuGame.Menu.controlsUI;
        Game.Ui.Older.MainMenu.OlderMenuClicks.Keep(Game.Ui.Older.Registry.TypeWindowInMainMenu.Setting);
        menu.Settle();
        var settings = ui.Window<Game.Ui.Older.Settings.ControlUISetting>(Game.Ui.Older.Registry.TypeWindowInMainMenu.Setting)!;

        settings.ChooseCommunity();
        settings.btnCredit.Click();
        menu.Settle();
        var credits = ui.Window<Game.Ui.Older.Settings.ControlUICredit>(Game.Ui.Older.Registry.TypeWindowInMainMenu.Credit)!;
        Assert.True(credits.IsOpened);
        Assert.Equal(Localize.GetLocalizedString("credits_text"), credits.Text.Text);

        // The close is static and takes no window, so the credits instance found above serves only
        // to check the result.
        Game.Ui.Older.Settings.ControlUISetting.CloseCredits();
        menu.Settle();
        Assert.False(credits.IsOpened);
        Assert.True(settings.IsOpened);
    }
}
