/*
 * Checks the conditions by which feature tutorials count as done or may start, without showing any
 * of them. Each test starts a headless game on an empty scene, changes one part of the player's
 * state (hero level, battles won, tickets, accessories), then places the tutorial and reads its
 * answer. The state has to be set before the reading, since IsComplete and CheckCondition look at
 * the current GameManager. Rows sit on both sides of a limit, so a limit moved by one fails a
 * test.
 */
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>What the feature tutorials read of the game to count themselves done, on a hero of a fresh profile.</summary>
[Collection(SceneCollection.Name)]
public sealed class FeatureTutorialConditionTests
{
    /// <summary>
    /// The scene is registered with an empty builder, so the tutorial a test places does not
    /// compete with a real menu's. The profile is ensured before the load because the tests go
    /// straight to the current hero and wallet.
    /// </summary>
    private static HeadlessGame Start()
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        MenuProfile.Ensure();
        QKPTutorial.SkipTutorials = false;
        SceneLoader.Register("Bare", _ => { });
        SceneLoader.LoadScene("Bare");
        game.RunFrames(1);
        return game;
    }

    /// <summary>
    /// Theory rows carry names, while Place needs a type argument, so this switch joins the two. An
    /// unknown name throws, which makes a mistyped row fail instead of testing another tutorial.
    /// </summary>
    private static TutorialController Place(string kind) => kind switch
    {
        nameof(TutorialPlaySurvival) => Place<TutorialPlaySurvival>(),
        nameof(TutorialPowerUp) => Place<TutorialPowerUp>(),
        nameof(TutorialUpgradeSkill) => Place<TutorialUpgradeSkill>(),
        nameof(TutorialFirstGameMainMenu) => Place<TutorialFirstGameMainMenu>(),
        nameof(TutorialAchievement) => Place<TutorialAchievement>(),
        nameof(TutorialUpgradeItem) => Place<TutorialUpgradeItem>(),
        nameof(TutorialWinGame) => Place<TutorialWinGame>(),
        nameof(TutorialSkipBattle) => Place<TutorialSkipBattle>(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// Each tutorial gets a root and a single step with a 0 x 0 box, enough to be placed but never
    /// shown here. The type's name goes into the tutorial's name, and so into its record key, which
    /// keeps the kinds apart.
    /// </summary>
    private static T Place<T>() where T : TutorialController, new() =>
        TutorialPlacer.Place<T>(new GameObject("Root").Transform, "Tutorial " + typeof(T).Name, TypeTutorials.NONE, new TutorialStepSpec("One", "") { Box = (0, 0) });

    /// <summary>
    /// Each tutorial has two rows, the last level that leaves it open and the first that completes
    /// it: 20 and 21 for the menu features, 2 and 3 for the stage lesson.
    /// </summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        // the tutorial, the hero's zero-based level, complete
        { nameof(TutorialPlaySurvival), 20, false },
        { nameof(TutorialPlaySurvival), 21, true },
        { nameof(TutorialPowerUp), 20, false },
        { nameof(TutorialPowerUp), 21, true },
        { nameof(TutorialUpgradeSkill), 20, false },
        { nameof(TutorialUpgradeSkill), 21, true },
        { nameof(TutorialFirstGameMainMenu), 20, false },
        { nameof(TutorialFirstGameMainMenu), 21, true },
        { nameof(TutorialAchievement), 20, false },
        { nameof(TutorialAchievement), 21, true },
        { nameof(TutorialUpgradeItem), 20, false },
        { nameof(TutorialUpgradeItem), 21, true },
        // Stage 1-1's lesson is known from level 3 on.
        { nameof(TutorialWinGame), 2, false },
        { nameof(TutorialWinGame), 3, true },
    };

    [Theory, MemberData(nameof(Levels))]
    public void PastLevelTwentyEveryMenuFeatureCountsAsKnown(string kind, int level, bool complete)
    {
        using var game = Start();
        GameManager.Current.HeroLv!.SetLevel(level);
        // One battle won is not yet enough to know how a stage is won.
        GameManager.Current.Counter.allTimeCounterData.winBattleCount = 1;
        Assert.Equal(complete, Place(kind).IsComplete);
    }

    /// <summary>
    /// A gain completes the tutorial just as a use does; a check for fewer tickets alone would fail
    /// the last row.
    /// </summary>
    [Theory]
    [InlineData("as a new player holds them", 0, false)]
    [InlineData("one used", -1, true)]
    [InlineData("one gained", 1, true)]
    public void TheSweepTutorialIsDoneOnceTheHeldTicketsDifferFromANewPlayers(string what, int change, bool complete)
    {
        using var game = Start();
        var wallet = GameManager.Current.Wallet;
        var start = Game.Data.ObjectDataManager.Instance?.createplayerData?.dataCreatePlayer.skip ?? 0;
        var held = wallet.GetResourceSkip();
        // AddResource adds to what is held, so the amount is the distance to the target. With 5 at
        // the start, 3 held and a change of -1 it adds 5 - 3 - 1 = 1, which leaves 4, one below
        // the start.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, start - held + change, "test", "test");
        // Proves that the wallet reached the wanted count, so a refused or limited change shows up
        // here and not as a wrong completion.
        Assert.Equal(start + change, wallet.GetResourceSkip());
        Assert.True(complete == Place(nameof(TutorialSkipBattle)).IsComplete, what);
    }

    /// <summary>
    /// The hero's level stays as the profile has it, so the battle count alone tips the result
    /// between 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void StageOnesLessonIsDoneAfterMoreThanOneBattleWon(int won, bool complete)
    {
        using var game = Start();
        GameManager.Current.Counter.allTimeCounterData.winBattleCount = won;
        Assert.Equal(complete, Place(nameof(TutorialWinGame)).IsComplete);
    }

    public static TheoryData<string, string, int, bool> AccessoryLessons => new()
    {
        // the lesson, what the player holds and wears, the hero record's level, may start
        { nameof(TutorialAccessoryCombine), "nothing", 10, false },
        { nameof(TutorialAccessoryCombine), "one new", 10, true },
        { nameof(TutorialAccessoryCombine), "one new, one raised", 10, false },
        { nameof(TutorialAccessoryCombine), "one new", 1, false },
        { nameof(TutorialAccessoryCombine), "one new", 2, true },
        { nameof(TutorialAccessoryCombine), "one new", 19, true },
        { nameof(TutorialAccessoryCombine), "one new", 20, false },
        { nameof(TutorialAccessoryEquip), "nothing", 10, false },
        { nameof(TutorialAccessoryEquip), "one new", 10, true },
        { nameof(TutorialAccessoryEquip), "one worn", 10, false },
        { nameof(TutorialAccessoryEquip), "one new", 1, false },
        { nameof(TutorialAccessoryEquip), "one new", 20, false },
        { nameof(TutorialAccessoryCraft), "nothing", 1, false },
        { nameof(TutorialAccessoryCraft), "nothing", 2, true },
        { nameof(TutorialAccessoryCraft), "nothing", 19, true },
        { nameof(TutorialAccessoryCraft), "nothing", 20, false },
        { nameof(TutorialAccessoryInventory), "nothing", 1, false },
        { nameof(TutorialAccessoryInventory), "nothing", 2, true },
        { nameof(TutorialAccessoryInventory), "nothing", 20, false },
    };

    [Theory, MemberData(nameof(AccessoryLessons))]
    public void TheAccessoryLessonsStartOnlyForAHeroBetweenLevelsTwoAndNineteenWithWhatTheyTeach(string kind, string held, int recordLevel, bool starts)
    {
        using var game = Start();
        var manager = GameManager.Current;
        // The limits apply to this field of the player record: 1 and 20 are refused, 2 and 19
        // accepted. The level tests above set the zero-based HeroLv instead.
        manager.currentDataPlayer!.Level = recordLevel;
        var wallet = manager.Wallet;
        if (held != "nothing")
        {
            // This runs for "one worn" as well, which is why that case can take the first
            // accessory from the wallet below.
            wallet.AddResource(TypeResources.Accessory, TutorialCatalogue.Accessory, 0, "test", "test");
        }
        if (held == "one new, one raised")
        {
            // The same accessory is added again, with 1 in place of 0 to make it a raised one.
            // Combine must then refuse, although a new one is still held.
            wallet.AddResource(TypeResources.Accessory, TutorialCatalogue.Accessory, 1, "test", "test");
        }
        if (held == "one worn")
        {
            var entry = wallet.GetResourceAccessory()[0];
            // A worn accessory is noted by its inventory id, not its item id, so the entry has to
            // be read back from the wallet after it was added.
            manager.Slots.GetCurrDataPlayerCreated()!.IdAccessory[0] = entry.idOnInventory;
        }
        TutorialController lesson = kind switch
        {
            nameof(TutorialAccessoryCombine) => Place<TutorialAccessoryCombine>(),
            nameof(TutorialAccessoryEquip) => Place<TutorialAccessoryEquip>(),
            nameof(TutorialAccessoryCraft) => Place<TutorialAccessoryCraft>(),
            _ => Place<TutorialAccessoryInventory>(),
        };
        // CheckCondition leaves its answer in isCanPlay and returns nothing, so it must run before
        // the flag is read.
        lesson.CheckCondition();
        Assert.Equal(starts, lesson.isCanPlay);
    }
}
