/*
 * Tests how RemoteConfigValue turns remote strings and numbers into switches, windows and picks.
 * Start sets up a headless game with an empty scene, registers the stub service's template and
 * adds the component under test. A test then either uses the stub or adds a ScriptedRemote, whose
 * Values can be changed between two reads to show what is read afresh and what is kept.
 */
using Engine.Scenes;
using Game.Data;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class RemoteConfigValueTests
{
    private sealed class ScriptedRemote : RemoteConfig
    {
        public Dictionary<string, string> Values { get; } = [];

        /// <summary>
        /// Counts as fetched at once, so no test has to wait for a download.
        /// </summary>
        public override void InitializeRemoteService() => isFetched = true;

        public override void FetchData()
        {
        }

        /// <summary>
        /// A key that was not scripted reads as an empty string, not null.
        /// </summary>
        public override string GetStringValue(string key) => Values.GetValueOrDefault(key, "");

        public override double GetDoubleValue(string key) => 0d;

        /// <summary>
        /// An unscripted key reads as 0; text that is not a whole number throws.
        /// </summary>
        public override long GetLongValue(string key) => long.Parse(Values.GetValueOrDefault(key, "0"), System.Globalization.CultureInfo.InvariantCulture);

        public override bool GetBooleanValue(string key) => false;

        public override byte[]? GetByteArrayValue(string key) => null;
    }

    private static HeadlessGame Start(out RemoteConfigValue value)
    {
        // One frame lasts one second, so the number of frames run is also the number of seconds
        // passed. The caller disposes the game.
        var game = HeadlessGame.Start(frameDelta: 1f);
        SceneLoader.Register("Remote", _ => { });
        SceneLoader.LoadScene("Remote");
        // Lets the scene load finish before objects are created in it.
        game.RunFrames(1);
        RemoteConfigServices.RegisterTemplate(game.Host.Resources);
        value = new GameObject("GameManager").AddComponent<RemoteConfigValue>();
        return game;
    }

    [Fact]
    public void StubServiceTurnsEverySwitchOnAndCountsAsFetched()
    {
        using var game = Start(out var value);
        var service = RemoteConfig.Instance!;
        Assert.IsType<RemoteConfigServices>(service);
        service.Init();

        Assert.True(service.IsHasData);
        Assert.True(value.EnableOldDropRateOld && value.EnableFeatureWaitVideoAds && value.EnableFeatureStarterGift
            && value.EnableFeaturePlayGift && value.EnableFeatureRetensionGift && value.EnableFeatureOnlineGift
            && value.EnableIntensityAds && value.EnableDuelMode);
        Assert.False(value.EnableVideoAdsEndGame(1));
        Assert.Equal(0, value.NumberVideoEndGame);
        Assert.Equal(0, value.IndexMapTutorials);
    }

    [Fact]
    public void WindowIsReadAgainstTheServerClockAsItRuns()
    {
        using var game = Start(out var value);
        var remote = new GameObject("Remote").AddComponent<ScriptedRemote>();
        // Ten seconds before the window below opens.
        var fetched = new DateTime(2020, 11, 30, 23, 59, 50, DateTimeKind.Utc);
        UtilityGame.CurrentTimeServerTimeZoneZero = fetched;
        // Server time is stored with the clock reading at which it came in; the present is that
        // time plus the seconds run since.
        UtilityGame.timeGetServerTimeSinceLevelLoad = (float)game.Host.Time.Realtime;
        // The switch, the start and the end are joined by ~, and the switch being true is not
        // enough outside the window.
        remote.Values[RemoteConfigKey.KeyEnableDuelMode] = "true~20201201000000~20201231000000";
        Assert.False(value.EnableDuelMode);

        // Twenty real seconds after the fetch the window has opened, though no new server time came in.
        game.RunFrames(20);

        Assert.True(value.EnableDuelMode);
        // The stored server time has not moved, so the window opened through elapsed time alone.
        Assert.Equal(fetched, UtilityGame.CurrentTimeServerTimeZoneZero);
    }

    [Fact]
    public void StartedStarterGiftStaysOnWhateverTheSwitchSays()
    {
        using var game = Start(out var value);
        var remote = new GameObject("Remote").AddComponent<ScriptedRemote>();
        remote.Values[RemoteConfigKey.KeyEnableStarterGift] = "false";
        Assert.False(value.EnableFeatureStarterGift);

        // The remote switch still says false; a gift already begun takes precedence over it.
        value.IsStarterGiftBegun = () => true;

        Assert.True(value.EnableFeatureStarterGift);
    }

    [Fact]
    public void TutorialMapIsPickedOnceAndKept()
    {
        using var game = Start(out var value);
        var remote = new GameObject("Remote").AddComponent<ScriptedRemote>();
        // With a single entry the pick is certain: the map is the number before the colon.
        remote.Values[RemoteConfigKey.KeyTutorials] = "3:100";
        Assert.Equal(3, value.IndexMapTutorials);

        remote.Values[RemoteConfigKey.KeyTutorials] = "1:100";

        // The new text would give map 1, so 3 shows that the first pick was kept.
        Assert.Equal(3, value.IndexMapTutorials);
        remote.Values[RemoteConfigKey.KeyVideoBonus] = "4294967298"; // 2^32 + 2 keeps its low 32 bits
        Assert.Equal(2, value.NumberVideoEndGame);
    }

    [Fact]
    public void ModesWithAnEndVideoComeFromTheIdList()
    {
        using var game = Start(out var value);
        var remote = new GameObject("Remote").AddComponent<ScriptedRemote>();
        // Mode ids are separated by ~; an id that is not listed, such as 2, has no end video.
        remote.Values[RemoteConfigKey.KeyEnableVideoAdsEndGame] = "1~4";

        Assert.True(value.EnableVideoAdsEndGame(4));
        Assert.False(value.EnableVideoAdsEndGame(2));
    }
}
