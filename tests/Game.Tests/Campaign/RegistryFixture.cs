/*
 * Sets up the campaign registry for tests: a headless game, a fresh profile and account, four
 * small maps and a tracker that writes down its calls. The constructor does this in a fixed order,
 * and Win then adds progress through the same method a finished stage uses. Disposing ends the
 * game and clears the static test flag.
 */
using Engine.Scenes;
using Game.App;
using Game.Campaign;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Game.Tests.Campaign;

/// <summary>A registry of four design maps of 15 stages over a fresh profile's empty progress, in a running game.</summary>
internal sealed class RegistryFixture : IDisposable
{
    public RegistryFixture()
    {
        // The game must run before the lines below, which need GameManager.Current and a scene to
        // hold the registry's object.
        Game = HeadlessGame.StartScene("Menu", _ => { });
        Profile = new DataCreatePlayer();
        GameManager.Current.dataPlayerCreated = Profile;
        GameManager.Current.dataAccount = Account;
        Registry = new GameObject("Registry").AddComponent<MapLevelManager>();
        Registry.Fill(Design(4));
        Registry.Tracking = Tracking;
    }

    public HeadlessGame Game { get; }
    public DataCreatePlayer Profile { get; }
    public DataAccount Account { get; } = new();
    public MapLevelManager Registry { get; }
    public RecordingTracking Tracking { get; } = new();

    public static MapLevelData Design(int maps)
    {
        var data = new MapLevelData();
        for (var m = 0; m < maps; m++)
        {
            var map = new MapTotalLevel { name = "Map " + m };
            for (var s = 0; s < 15; s++)
            {
                // Stamina rises from 5 on stage 0 to 19 on stage 14, the boss stage.
                map.listMapState.Add(new MapLevel { stageId = s, stamina = 5 + s, timeInMap = 200, isBoss = s == 14 });
            }
            data.listAllMap.Add(map);
        }
        return data;
    }

    /// <summary>Wins the stages at a difficulty with the given stars.</summary>
    public void Win(TypeLevelMap level, int map, int star, params int[] stages)
    {
        // Each win takes 60 seconds and brings 100 gold and 10 experience. Without stages nothing
        // is recorded.
        foreach (var stage in stages)
        {
            Registry.DoneLevelStateGame(level, map, stage, star, 60, 60, 100, 10);
        }
    }

    public void Dispose()
    {
        // The flag is static and would otherwise unlock everything for the tests that follow.
        UtilityGame.IS_TEST = false;
        Game.Dispose();
    }

    internal sealed class RecordingTracking : ICampaignTracking
    {
        /// <summary>
        /// Calls are kept as text in the order they arrive, so a test can check both content and
        /// sequence.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void UnlockMap(int stageId) => Calls.Add("map " + stageId);

        public void LogPlayMap(string difficulty, string stageLabel, bool first) => Calls.Add($"play {difficulty} {stageLabel} {first}");

        public void UnlockStage(int stageId) => Calls.Add("stage " + stageId);
    }
}
