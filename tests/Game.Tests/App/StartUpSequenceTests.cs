/*
 * Pins the order and timing of a normal start: which step runs in which frame, where the progress
 * bar stands, and what is ready by the prompt. The tests run LoadingMenuGame for a number of
 * frames or to the prompt, then read the loader's StepsRun record or the services' static
 * instances. Others look at the records step in particular: the profile made on a first start, its
 * delayed save, the passed tutorial steps and a record that cannot be read. Frame numbers are part
 * of what is checked, so moving a step or adding a service means changing them here.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;
using Game.Tutorial;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>
/// The services are reached through static instances, so no other test of this collection may run
/// at the same time.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StartUpSequenceTests
{
    // Frame counted from the routine's start, the step run in it, the bar after it.
    public static TheoryData<int, string, float> Frames => new()
    {
        { 0, SceneLoadData.RemoteVersionsStep, 0f },
        { 5, SceneLoadData.AnalyticsStep, 0.15f },
        { 6, SceneLoadData.RecordsStep, 0.15f },
        { 7, "AdvertisementManager.Init", 0.18f },
        { 8, "LanguageManager.InitLanguage", 0.21f },
        { 12, "ServerManager.Init", 0.33f },
        { 13, "ObjectDataManager.Init", 0.36f },
        { 16, "GameCounter.Init", 0.45f },
        { 21, "SceneManager.Init", 0.60f },
        { 22, "SoundManager.Init", 0.63f },
        { 23, "QKPTutorial.Init", 0.66f },
        { 24, SceneLoadData.BackgroundStep, 0.66f },
        { 36, SceneLoadData.PromptStep, 1.02f },
    };

    /// <summary>
    /// The bar stands at 0.15 in the records frame and gains 0.03 with each service: frame 12 is 6
    /// frames later, so 0.15 + 6 * 0.03 = 0.33. After frame 24 it gains 0.03 a frame again, and 12
    /// frames take it from 0.66 to 1.02, past full, where the prompt comes.
    /// </summary>
    [Theory, MemberData(nameof(Frames))]
    public void EachStepRunsInItsFrameWithTheBarWhereItShouldBe(int frame, string step, float bar)
    {
        using var start = new LoadingMenuGame();
        start.RunToPrompt();

        var ran = start.Loader.StepsRun.Where(s => s.Frame == frame && s.Step == step).ToList();
        Assert.True(ran.Count == 1, $"{step} ran {ran.Count} times in frame {frame}: {string.Join(", ", start.Loader.StepsRun)}");
        // The bar is a float built up in small steps, so it is compared to three decimals and not
        // exactly.
        Assert.Equal(bar, ran[0].Bar, precision: 3);
    }

    [Fact]
    public void TheSeventeenServicesStartOneAFrameInTheirOrderAndThePromptWaitsForTheBar()
    {
        using var start = new LoadingMenuGame();
        start.Game.RunFrames(LoadingMenuGame.PromptFrame - 1);
        Assert.False(start.Loader.IsPromptShown);
        Assert.True(start.Game.IsShown("LoadingMenu/Bar"));
        start.Game.RunFrames(1);

        Assert.True(start.Loader.IsPromptShown);
        Assert.False(start.Game.IsShown("LoadingMenu/Bar"));
        var services = start.Loader.StepsRun.Where(s => s.Frame is >= 7 and <= 23).ToList();
        Assert.Equal(StartUpServices.Steps.Select(s => s.Name), services.Select(s => s.Step));
        // Range takes a start and a count: 17 numbers from 7, which are frames 7 to 23. A gap or
        // two services in one frame would fail here.
        Assert.Equal(Enumerable.Range(7, 17), services.Select(s => s.Frame));
    }

    /// <summary>
    /// The checks are delegates because this table is built apart from any game; each must run only
    /// after the start has reached the prompt.
    /// </summary>
    public static TheoryData<string, Func<bool>> Services => new()
    {
        { "analytics", () => BaseTracking.Instance!.IsReady && File.Exists(BaseTracking.Instance.Log!.Path) },
        { "records", () => GameManager.Current.dataPlayerCreated is not null && GameManager.Current.dataAccount is not null },
        { "language", () => Localize.CurrentLanguage == LanguageType.English },
        { "ads", () => AdvertisementManager.Instance.Calls.SequenceEqual(["Init", "LoadAds"]) && AdsManager.Instance.VideoRequests.Single() == "scene_load_data" },
        { "server time", () => UtilityGame.haveTimeServer && ServerClock.HasServerTime },
        { "dynamic data asked, read from the built file", () => DynamicDataLoader.Instance.LastStatus == 200 && DynamicDataLoader.Instance.IsReady },
        { "store", () => IAPManager.Instance.IsInitialized },
        { "achievements, emptied", () => AchievementManager.Instance.IsInitialized },
        { "wallet", () => GameManager.Current.Wallet.IsInitedDataPlayer },
        { "scene manager", () => SceneManager.Instance!.GetClassName() == "SceneManager" },
    };

    [Theory, MemberData(nameof(Services))]
    public void EveryServiceHasReallyStartedByThePrompt(string service, Func<bool> started)
    {
        using var start = new LoadingMenuGame();
        start.RunToPrompt();
        Assert.True(started(), service + " has not started");
    }

    [Fact]
    public void AFirstStartGetsAnEmptyProfileWithTheFreeSlotsTheLockedHeroesAndOneDelayedSave()
    {
        using var folder = TempFolder.Create();
        using var start = new LoadingMenuGame(userData: folder);
        // The records are read in the sixth frame run here, so the new profile exists from this
        // point on.
        start.Game.RunFrames(6);
        var manager = LoadingMenuGame.Manager;
        var profile = manager.dataPlayerCreated!;
        // The expected heroes come from the design data and not from a fixed list, so a change to
        // that data does not break the test.
        var locked = ObjectDataManager.Instance!.inAppPurchaseHero!.purchaseHeroDatas.Where(p => !p.isUnlock).Select(p => p.heroId);

        Assert.Empty(profile.listPlayerCreated);
        Assert.True(profile.slotInventoryUnlockFree >= AccessoriesHelper.GetSlotInventoryUnlock(1));
        Assert.Equal(locked, manager.listLockHero);
        Assert.NotEmpty(manager.listLockHero);
        // The new profile is not written at once. After 6 + 12 = 18 frames the store still has no
        // profile, and the 19th frame writes it.
        start.Game.RunFrames(12);
        Assert.Equal(RecordLoadStatus.Missing, manager.Records.LoadProfile().Status);
        start.Game.RunFrames(1);
        Assert.Equal(RecordLoadStatus.Loaded, manager.Records.LoadProfile().Status);
    }

    [Fact]
    public void TheTutorialReadsThePassedStepsOfTheLoadedProfile()
    {
        // The stored value 0 stands for BasicControl, so the tutorial must report that step as
        // passed once the profile is loaded.
        using var start = new LoadingMenuGame(profile: new DataCreatePlayer { stepsTutorialPassed = [0] });
        start.RunToPrompt();
        Assert.True(QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl));
    }

    [Fact]
    public void AnUnreadableRecordIsKeptAsideTheStartGoesOnAndThePlayerIsTold()
    {
        using var folder = TempFolder.Create();
        using var start = new LoadingMenuGame(userData: folder);
        // The broken text has to be in the store before the sixth frame, in which the records are
        // read.
        LoadingMenuGame.Manager.Records.SaveText(PlayerRecordStorage.AccountKey, "{ not json");
        start.Game.RunFrames(5);
        Assert.False(start.Game.IsShown("LoadingMenu/Notice"));
        start.Game.RunFrames(1);

        Assert.True(start.Game.IsShown("LoadingMenu/Notice"));
        // The unreadable account is replaced by a usable one for this run, while its key stays
        // listed among the unreadable records.
        Assert.NotNull(LoadingMenuGame.Manager.dataAccount);
        Assert.Equal(PlayerRecordStorage.AccountKey, LoadingMenuGame.Manager.Records.Store.UnreadableRecords.Single().Key);
        start.RunToPrompt();
    }
}
