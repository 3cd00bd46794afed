/*
 * Checks the manager's switches: settings with their defaults, auto play with its totals, and the
 * return to the main menu after a long absence. Each test starts a headless game and takes
 * GameManager.Current; values that must outlast a session go through a user folder that two games
 * open in turn. The manager reads stored preferences, so a test that prepares one does it before
 * touching the manager.
 */
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class ManagerSwitchesTests
{
    [Fact]
    public void AFreshInstallReadsItsDefaultsAndANonNumberReadsTheDefaultToo()
    {
        using var game = HeadlessGame.Start();
        // Text under a key that is read as a number must fall back to the default of 60 instead of
        // failing.
        GamePrefs.Store.SetString(ManagerSettings.KeyQuality, "fast");
        var manager = GameManager.Current;

        Assert.Equal(60, manager.Settings.Quality);
        Assert.True(manager.Settings.IsEnableAutoButton && manager.Settings.IsEnableNotiFullStamina
            && manager.Settings.IsEnableNotiHaveLimitedOffer && manager.Settings.IsEnableNotiBeforeEndLimitedOffer);
        Assert.False(manager.AutoPlay.isActivedAutoAttack || manager.AutoPlay.isActivedAutoSkill);
    }

    [Fact]
    public void TheBeforeEndOfOfferNoticeAndTheAutoButtonKeepTheirOwnKeys()
    {
        using var game = HeadlessGame.Start();
        var settings = GameManager.Current.Settings;
        // Each switch is turned off in turn while the other is expected to stay on; a shared key
        // would carry the change across.
        settings.IsEnableNotiBeforeEndLimitedOffer = false;
        Assert.True(settings.IsEnableAutoButton);
        settings.IsEnableNotiBeforeEndLimitedOffer = true;
        settings.IsEnableAutoButton = false;
        Assert.True(settings.IsEnableNotiBeforeEndLimitedOffer);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void ThePvpSwitchFollowsTheSkillSwitchAfterALoad(bool attack, bool skill, bool pvp)
    {
        using var folder = TempFolder.Create();
        // The first game is disposed at the end of this block, before the second opens the same
        // folder, so the switches seen later come from storage and not from memory.
        using (var game = HeadlessGame.Start(userData: folder))
        {
            GameManager.Current.AutoPlay.SetAutoAttack(0, attack);
            GameManager.Current.AutoPlay.SetAutoSkill(0, skill);
        }
        using var again = HeadlessGame.Start(userData: folder);
        var auto = GameManager.Current.AutoPlay;
        Assert.Equal((attack, skill, pvp), (auto.isActivedAutoAttack, auto.isActivedAutoSkill, auto.isActivedAutoPVP));
        // In PvP mode both queries answer false, even in the case where the skill switch and
        // isActivedAutoPVP are on.
        Assert.False(auto.IsActivedAutoAttack(AutoPlaySwitches.PvpMode) || auto.IsActivedAutoSkill(AutoPlaySwitches.PvpMode));
    }

    [Fact]
    public void TurningAutoRepeatOnDuringAnAutoRunKeepsItsTotals()
    {
        using var game = HeadlessGame.Start();
        var auto = GameManager.Current.AutoPlay;
        auto.SetAutoNextStage(true);
        auto.TotalStaminaSpentAutoSystem = 12;
        // Auto next stage is already running, so switching repeat on joins that run and keeps the
        // 12. Later both are off before repeat goes on again, and that new run counts from 0.
        auto.SetAutoRepeat(true);
        Assert.Equal(12, auto.TotalStaminaSpentAutoSystem);
        auto.SetAutoRepeat(false);
        auto.SetAutoNextStage(false);
        auto.SetAutoRepeat(true);
        Assert.Equal(0, auto.TotalStaminaSpentAutoSystem);
    }

    [Theory]
    [InlineData(299f, "Play")]
    [InlineData(301f, nameof(NameScene.loadingScene))]
    public void BackAfterMoreThanFiveMinutesAwayTheMainMenuLoads(float secondsAway, string scene)
    {
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.Register("Play", _ => { });
        SceneLoader.LoadScene("Play");
        game.RunFrames(1);
        // The manager has to exist before focus is lost, or nothing would notice the absence.
        _ = GameManager.Current;

        game.Platform.HasFocus = false;
        game.RunFrames(1);
        // One long frame without focus stands for the whole time away. The step returns to a
        // sixtieth before focus does, so the frame of the return adds next to nothing to it.
        game.Platform.FrameDelta = secondsAway;
        game.RunFrames(1);
        game.Platform.FrameDelta = 1f / 60f;
        game.Platform.HasFocus = true;
        game.RunFrames(1);

        Assert.Equal(scene, SceneLoader.ActiveScene.Name);
    }
}
