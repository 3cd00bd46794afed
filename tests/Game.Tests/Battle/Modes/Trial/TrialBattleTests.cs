/*
 * Plays hero trials from start to way back through TrialGame and checks what each source of a
 * trial leaves behind. A test picks the source, ends the trial with End, waits for the popup or
 * for the way back, and then reads HeroTrial, GameManager and the mode's backMenuCount. The
 * tutorial battle is the same mode with a flag: it ends in a fading picture instead of the popup
 * and also marks the tutorial step as passed.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Result.Trial;
using Xunit;

namespace Game.Tests.Battle.Modes.Trial;

/// <summary>Hero trials through the real loop: how each source ends and comes back, the costume's short way, the one way back, and the tutorial battle.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrialBattleTests
{
    private static QKPopupEndTryHero Popup => QKPanel.Get<QKPopupEndTryHero>();

    public static TheoryData<SourceTryHero, bool, string> Sources => new()
    {   // source, finishTryHero after the way back, a word the popup's text holds
        { SourceTryHero.CreateChar, true, "character" },
        { SourceTryHero.Unlock, false, "character" },
        { SourceTryHero.LimitedOffer, false, "limited offer" },
        { SourceTryHero.AdvancePack, false, "pack" },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void ATrialEndsInTheDefeatsEffectAndThePopupWhoseClosingLeavesAsItsSourceSays(SourceTryHero source, bool finished, string word)
    {
        using var trial = new TrialGame(source);
        trial.End();
        // The popup comes only after the defeat's effect, so the test waits for it, up to 1000
        // frames.
        trial.Game.RunUntil(() => Popup.Root.Visible, 1000, "the end popup");

        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
        Assert.Contains(word, Popup.description.Text, StringComparison.OrdinalIgnoreCase);
        // Closing by the escape key's path has to do all the leaving: clear the trying flag, take
        // the way back once and set the time scale from 0 to 1 again.
        Popup.EscapeClick();
        trial.Game.RunFrames(2);

        // Only the trial from character creation counts as finished after the way back; the other
        // three sources leave the flag false.
        Assert.Equal(finished, HeroTrial.Current.finishTryHero);
        Assert.False(GameManager.Current.isTryingHero);
        Assert.Equal(1, trial.Mode.backMenuCount);
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }

    [Fact]
    public void TheTriedHerosNameFollowsTheLoweredWordForCharacter()
    {
        using var trial = new TrialGame(SourceTryHero.CreateChar, hero: 1);
        var name = global::Game.Data.ObjectDataManager.Instance!.GetHero(1).Name;

        var text = QKPopupEndTryHero.Text(SourceTryHero.CreateChar, trial.Mode.dataHero!);

        // Only the word for character is lowered; the hero's name keeps its capitals.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("suggest_buy_after_try"), Localize.GetLocalizedString("character").ToLowerInvariant() + " " + name), text);
    }

    [Fact]
    public void AnOwnedCostumesTrialGoesStraightBackAndTheMenuOpensTheShop()
    {
        // The costume is made the player's own before the trial starts, which is what lets the end
        // skip the popup.
        using var trial = new TrialGame(SourceTryHero.TryCostume, hero: 0, skin: 1, before: m => m.Ownership.SetSkinOwned(0, 1));
        Assert.Equal(1, trial.Mode.dataHero!.sn);
        trial.End();
        trial.Game.RunUntil(() => trial.Mode.backMenuCount > 0, 1000, "the way back");

        Assert.DoesNotContain(typeof(QKPopupEndTryHero), QKPanel.stackPanel);
        // The way back leaves an event for the menu, which tells it to open the shop.
        Assert.Equal(TypeEventScene.OpenShop, SceneManager.Instance!.eventChangeScene);
    }

    [Fact]
    public void TheWayBackIsTakenOnceHoweverOftenItIsAsked()
    {
        using var trial = new TrialGame();
        trial.Mode.BackMenu();
        trial.Mode.BackMenu();
        // A replay shares the guard of the way back: after the first call, neither a second
        // BackMenu nor ReplayGame raises the count.
        trial.Mode.ReplayGame();

        Assert.Equal(1, trial.Mode.backMenuCount);
    }

    [Fact]
    public void ATrialNeverEndsByTimeAndLeavesTheCampaignModeBehind()
    {
        using var trial = new TrialGame();
        // 3000 frames pass without End being called, and the trial must still be running in its
        // own mode.
        trial.Game.RunFrames(60 * 50);

        Assert.False(trial.Mode.isFinishGame);
        Assert.Equal(TypeMode.TryingHero, ModeManager.currentModePlay);
    }

    [Fact]
    public void TheTutorialBattleFadesItsPictureInPassesTheBasicStepAndTheNextStartGoesHome()
    {
        using var trial = new TrialGame(tutorial: true);
        Assert.True(trial.Mode.isTutorialBattle);
        trial.End();
        var picture = trial.Mode.effectTryHeroTutorial!;
        // Stops while the picture is on its way up. An alpha above 0.3 shows that the fade has
        // begun, and the check below 1 would fail for a picture shown at full strength at once.
        trial.Game.RunUntil(() => picture.Visible && picture.Alpha > 0.3f, 2000, "the picture mid-fade");

        Assert.True(picture.Alpha < 1f);
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl));
        // The step has to be in the saved profile too, not only in the answer of CheckPassed.
        Assert.Contains((int)TypeStepTutorial.BasicControl, TrialGame.Profile.stepsTutorialPassed);
        Assert.True(DataSceneManager.Instance.finishTutorialTryHero);
        Assert.False(Popup.Root.Visible);
        // The way back waits for the fade and hides the picture again.
        trial.Game.RunUntil(() => trial.Mode.backMenuCount > 0, 500, "the way back after the fade");
        Assert.False(picture.Visible);
    }

    // The end of the first battle is the end of the first tutorial for the analytics, attribution and social trackers alike.
    [Fact]
    public void TheTutorialBattlesEndIsReportedToEveryTracker()
    {
        // Tracking is initialised before the battle and waited for until ready, so that the end
        // isn't reported before the trackers can take it.
        using var trial = new TrialGame(tutorial: true, before: static m => global::Game.Services.Analytics.BaseTracking.Of(m).Init());
        trial.Game.RunUntil(() => global::Game.Services.Analytics.BaseTracking.Instance!.IsReady, 50, "the trackers");

        trial.End();
        trial.Game.RunUntil(() => DataSceneManager.Instance.finishTutorialTryHero, 2000, "the tutorial battle's end");

        var names = global::Game.Tests.Analytics.AnalyticsLogFile.Read(trial.Game).Select(l => l.Name).ToList();
        // Counted instead of searched for, so an end reported twice fails as well as one not
        // reported.
        Assert.Equal(1, names.Count(n => n == "first_tutorial_end"));
        Assert.Equal(1, names.Count(n => n == "af_tutorial_completion"));
        Assert.Equal(1, names.Count(n => n == "fb_completed_tutorial"));
    }

    /// <summary>
    /// A map number from outside is clamped: -1 becomes 0, and 99 becomes the last map, MapCount -
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(99, global::Game.Battle.Maps.MapTemplates.MapCount - 1)]
    public void TheTutorialsMapIsHeldWithinTheBuiltMaps(int remote, int map) =>
        Assert.Equal(map, global::Game.Battle.Modes.Trial.ManagerHeroTryingMode.TutorialMapIndex(remote));
}
