/*
 * Checks how PlayerPrefManager lists stored preferences: which keys it takes in, the text and id
 * of each entry, and what Init resets. Every test runs on its own headless host, whose preference
 * store starts empty. Values must be written to GamePrefs.Store before AddKey is called, since a
 * missing key is not listed.
 */
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class PlayerPrefManagerTests
{
    private static PlayerPrefManager Start(HeadlessGame game)
    {
        // The prefab is registered before Instance is first read, so that the manager can be
        // created from this path.
        game.Host.Resources.RegisterPrefab("Managers/PlayerPrefManager", go => go.AddComponent<PlayerPrefManager>());
        var manager = PlayerPrefManager.Instance!;
        manager.Init();
        return manager;
    }

    [Fact]
    public void KeyMadeOfPartsIsRegisteredOnlyWhenTheStoreHoldsIt()
    {
        using var game = HeadlessGame.Start();
        var manager = Start(game);

        // The parts are joined into "level3_star", which the store does not hold yet, so nothing
        // is listed.
        manager.AddKey(TypeValue.Int, true, "level", 3, "_star");
        Assert.Empty(manager.listKeys!);

        GamePrefs.Store.SetInt("level3_star", 2);
        manager.AddKey(TypeValue.Int, true, "level", 3, "_star");
        // Different parts give the same joined key, so the list must still hold a single entry.
        manager.AddKey(TypeValue.Int, false, "level3", "_star");

        var entry = Assert.Single(manager.listKeys!);
        Assert.Equal("level3_star", entry.key);
        Assert.Equal("2", entry.data);
        Assert.Equal(0, entry.id);
        Assert.True(manager.isContainKey("level3_star"));
    }

    [Fact]
    public void IdsCountFromZeroAgainAfterInit()
    {
        using var game = HeadlessGame.Start();
        var manager = Start(game);
        GamePrefs.Store.SetFloat("a", 1.5f);
        GamePrefs.Store.SetString("b", "x");
        manager.AddKey(TypeValue.Float, false, "a");
        manager.AddKey(TypeValue.String, false, "b");
        Assert.Equal([0, 1], manager.listKeys!.Select(k => k.id));
        // The value is kept as text, whatever its stored type.
        Assert.Equal("1.5", manager.listKeys![0].data);

        // Init empties the list and restarts the ids, so "b", which had id 1, now gets 0.
        manager.Init();
        manager.AddKey(TypeValue.String, false, "b");

        Assert.Equal(0, Assert.Single(manager.listKeys!).id);
    }

    [Fact]
    public void EachHostStartsWithAnEmptyStore()
    {
        // The first host is disposed at the end of this block, so the second check would fail if
        // the store outlived its host.
        using (HeadlessGame.Start())
        {
            GamePrefs.Store.SetInt("CheatTimeGap", 5);
        }
        using var again = HeadlessGame.Start();
        Assert.False(GamePrefs.Store.HasKey("CheatTimeGap"));
    }
}
