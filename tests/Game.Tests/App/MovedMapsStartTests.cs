/*
 * Seeds a user folder with a hero that still owns one map, then starts the loading menu on that
 * folder and reads the preference file before each frame. The loop ends at the first frame where
 * the hero on disk has an empty map list, and at that moment the stored profile must already hold
 * the map. OnDisk parses the file itself, so the check sees what a restart would find and not the
 * running game's memory.
 */
using System.Text.Json;
using Engine.Storage;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>A start that moves the heroes' stage progress into the profile, watched on disk frame by frame.</summary>
[Collection(SceneCollection.Name)]
public sealed class MovedMapsStartTests
{
    [Fact]
    public void NoFrameLeavesTheDiskWithTheHerosMapsGoneAndTheProfileWithoutThem()
    {
        using var folder = TempFolder.Create();
        using (HeadlessGame.Start(userData: folder.Path))
        {
            var profile = new DataCreatePlayer();
            profile.listPlayerCreated.Add(new DataCreatePlayerInfo(0, 0, "Ash"));
            var map = new MapDataLevel();
            map.listDataState.Add(new MapDataState { mapLevel = 1, star = 3 });
            Prefs.SetString(PlayerRecordStorage.ProfileKey, RecordJson.Serialize(profile));
            Prefs.SetString(PlayerRecordStorage.PlayerKey(0), RecordJson.Serialize(new DataPlayer { namePlayer = "Ash", listDataMap = [map] }));
        }

        using var start = new LoadingMenuGame(userData: folder.Path);
        // A stop may come after any frame: whenever the hero on disk has given up its maps, the profile holds them.
        var emptied = false;
        // The disk is read before the frame runs, so the seeded state is seen first. If the limit
        // runs out, emptied stays false and the last assertion fails, which keeps the test from
        // passing without a check.
        for (var frame = 0; frame < LoadingMenuGame.PromptFrame + 30 && !emptied; frame++)
        {
            var (hero, stored) = OnDisk(folder.Path);
            // A missing file or hero gives null, which does not match the pattern and so does not
            // count as emptied.
            emptied = hero?.listDataMap is { Count: 0 };
            if (emptied)
            {
                Assert.Equal(3, stored?.listDataMap.Single().listDataState.Single().star);
            }
            start.Game.RunFrames(1);
        }
        Assert.True(emptied, "the start never wrote the emptied hero");
    }

    private static (DataPlayer? Hero, DataCreatePlayer? Profile) OnDisk(string folder)
    {
        var path = Path.Combine(folder, Prefs.FileName);
        if (!File.Exists(path))
        {
            return (null, null);
        }
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        var strings = json.RootElement.GetProperty("strings");
        var heroText = strings.TryGetProperty(PlayerRecordStorage.PlayerKey(0), out var h) ? h.GetString() : null;
        var profileText = strings.TryGetProperty(PlayerRecordStorage.ProfileKey, out var p) ? p.GetString() : null;
        RecordJson.TryDeserialize<DataPlayer>(heroText, out var hero, out _);
        RecordJson.TryDeserialize<DataCreatePlayer>(profileText, out var profile, out _);
        return (hero, profile);
    }
}
