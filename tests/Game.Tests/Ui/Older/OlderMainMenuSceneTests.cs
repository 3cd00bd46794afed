/*
 * Follows the older menu scene through its life: loading and leaving, the video requests, the
 * hiding of shared popups, the fund check, the achievement sync, and the hero and pet in the
 * world. What the start must find is put in place by the set-up action, because the game's
 * constructor loads the scene and runs its first frames before it returns. Timed behaviour is then
 * reached by running a set number of frames, at sixty to the second.
 */
using Engine.Scenes;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuSceneTests
{
    [Fact]
    public void TheMenuLoadsByItsNameAndPublishesItsRootOnlyWhileItLives()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var menu = OlderMainMenuGame.Menu;
        Assert.Equal(nameof(NameScene.mainMenu), SceneLoader.ActiveScene.Name);
        Assert.Equal(TypeWindowInMainMenu.None, menu.controlsUI.controllerPanel.currentWindow);
        Assert.True(menu.controlsUI.IsAllPopupClose);
        SceneLoader.LoadScene(nameof(NameScene.loadingScene));
        game.Game.RunFrames(2);
        // Read from the static field itself, because the helper's Menu property throws when no
        // menu is loaded.
        Assert.Null(SceneMainMenu.controls);
    }

    /// <summary>
    /// With Watch a video is ready by the time the menu starts, so only the request made while
    /// building is seen. With None nothing is ready and the start asks once more under its own
    /// location.
    /// </summary>
    [Theory]
    [InlineData(AdsAnswer.Watch, false)]
    [InlineData(AdsAnswer.None, true)]
    public void TheMenuAsksForAVideoAsItIsBuiltAndAgainAtItsStartWithNoneReady(AdsAnswer answer, bool askedAtStart)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = answer;
            // Loading comes after the answer is set, so the outcome is settled before the menu is
            // built.
            AdvertisementManager.Instance.LoadAds();
        });

        var asked = AdsManager.Instance.VideoRequests;
        Assert.Equal(1, asked.Count(l => l == SceneMainMenu.VideoLocation));
        Assert.Equal(askedAtStart ? 1 : 0, asked.Count(l => l == SceneMainMenu.VideoLocationAtStart));
    }

    /// <summary>
    /// The popups' root must become active again by either way out, or popups opened later would
    /// stay unseen in the next scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSharedPopupsWaitOutTheMenusFirstHalfSecondAndComeBackIfItIsLeftSooner(bool leftSooner)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var popups = PopupManager.Instance;
        // The constructor has already spent an unknown number of frames on the menu's requests, so
        // the scene is loaded again to begin the half second afresh.
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        game.Game.RunFrames(2);
        popups.OpenNotification("Hello", isYesNo: false);
        Assert.True(popups.IsNotificationOpening);
        // The notification counts as open although its root is inactive, so it is held back and
        // not lost.
        Assert.False(popups.GameObject.ActiveSelf);

        if (leftSooner)
        {
            // Only a few frames have run, far less than the half second, so the menu is left while
            // the popups are still hidden.
            SceneLoader.LoadScene(nameof(NameScene.loadingScene));
            game.Game.RunFrames(2);
        }
        else
        {
            // The default 40 frames are about 0.67 seconds, past the half second.
            game.Settle();
        }

        Assert.True(popups.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TwoSecondsAfterTheStartABareMenuPostsTheDaysFundProfits(bool windowOpen, bool posted)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataPlayerCreated!.listInvestmentPlayerPrefData.Add(
            new Game.Save.InvestmentPlayerPrefData { id = 2, totalDay = 7 }));
        var heard = new List<int>();
        // The payload arrives as a plain object and is cast to the list of funds; only the ids are
        // kept.
        Game.Foundation.EventDispatcher.Instance.RegisterListener(Game.Foundation.EventID.ReceiveInvesment,
            (_, funds) => heard.AddRange(((List<Game.Save.InvestmentPlayerPrefData>)funds!).Select(f => f.id)));
        if (windowOpen)
        {
            // An open window is the one difference between the two cases, and it must keep the
            // event from being posted.
            OlderMenuClicks.Replace(TypeWindowInMainMenu.Setting);
        }
        // With a delay of two seconds this runs 91 frames, about 1.5 seconds, and the next step 61
        // more, which together pass the two-second mark.
        game.RunSeconds(SceneMainMenu.FundCheckDelay - 0.5f);
        Assert.Empty(heard);

        game.RunSeconds(1f);
        Assert.Equal(posted ? [2] : [], heard);
    }

    [Fact]
    public void TheMenusStartSendsTheAchievementsThatMovedSinceTheLastSync()
    {
        using var folder = TempFolder.Create();
        global::Game.Quests.RecordingGamesService? service = null;
        var row = new global::Game.Data.AchievementCsv
        {
            id = 1,
            idString = "achievement_test_1",
            type = global::Game.Data.AchievementType.Rebirth,
            totalSteps = 9,
            isIncremental = true,
            isLastOfType = true,
            androidServerId = "svc_1",
        };
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            // The table and service are replaced before the scene loads, so the menu's start syncs
            // this single row and reports to the recorder.
            var achievements = global::Game.Quests.AchievementManager.Instance;
            service = new global::Game.Quests.RecordingGamesService(g) { Platform = global::Game.Quests.AchievementPlatform.Android };
            achievements.achievementServer.Service = service;
            achievements.Table = [row];
            g.currentDataPlayer!.rebirthLevel = 3;
            _ = achievements.CurrentStep(row);
        });

        // Rebirth level 3 of 9 steps is reported as the step reached, 3, not as a share of the
        // total. The change mark is cleared afterwards.
        Assert.Equal([("svc_1", 3d)], service!.Reports);
        Assert.False(row.wasChange);
    }

    [Fact]
    public void TheHeroStandsIdleInTheWorldUnderTheHeroBox()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.Settle();

        var hero = OlderMainMenuGame.Menu.Hero;
        Assert.NotNull(hero);
        Assert.True(hero!.ActiveInHierarchy, "hero inactive");
        var spot = OlderMainMenuGame.Menu.controlsUI.posShowPlayer!.Position;
        Assert.True(System.Numerics.Vector3.Distance(spot, hero.Transform.Position) < 0.01f, $"hero at {hero.Transform.Position}, spot {spot}");
        // Seen whole on screen, not left at the corner the screen had before its first layout.
        var view = Engine.Rendering.Camera2D.Main!.ViewBounds;
        // Both corners of the drawn bounds must lie in view, which puts the whole box on screen.
        var body = hero.GetComponentInChildren<Engine.Animation.SkeletonRenderer>()!.WorldBounds;
        Assert.True(view.Contains(body.Min) && view.Contains(body.Max), $"hero drawn at {body}, view {view}");
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(99, false)] // no such pet: none shown, nothing fails
    public void TheHerosSupportPetFliesInAndHoversBesideTheHero(int petId, bool shown)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.currentDataPlayer!.activePetSupportId = petId);
        // Four seconds leave time for the pet's flight to end near its hover point.
        game.RunSeconds(4f);

        var menu = OlderMainMenuGame.Menu;
        Assert.Equal(shown, menu.PetSupportObj is not null);
        if (menu.PetSupportObj is not { } pet)
        {
            return;
        }
        Assert.True(pet.ActiveInHierarchy, "pet inactive");
        var hover = menu.controlsUI.posShowPlayer!.Position + SceneMainMenu.PetOffset;
        // The tolerance is wide because the pet keeps moving about the point, unlike the hero, who
        // must stand within 0.01 of his.
        Assert.True(System.Numerics.Vector3.Distance(hover, pet.Transform.Position) < 1.5f, $"pet at {pet.Transform.Position}, hover point {hover}");
        // Taken away again by an id of none.
        menu.ShowPetSupport(0);
        // The pet's removal is checked after one more frame. The reference held in pet then shows
        // that the object was destroyed and not merely forgotten by the menu.
        game.Game.RunFrames(1);
        Assert.Null(menu.PetSupportObj);
        Assert.True(pet.IsDestroyed);
    }
}
