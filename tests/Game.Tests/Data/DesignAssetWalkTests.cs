/*
 * Runs ObjectDataManager's walk over a small asset index with two good entries, one of an unknown
 * type and one without a file. The content is written before the headless game starts, and the
 * registry component is added once a scene has loaded.
 */
using Engine.Scenes;
using Game.Data;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The walk over the asset index that the loading screen spreads over its frames.</summary>
[Collection(SceneCollection.Name)]
public sealed class DesignAssetWalkTests
{
    [Fact]
    public void EachStepReadsItsIndexedAssetAndAnUnknownTypeIsNamedOnce()
    {
        using var content = TempFolder.Create();
        Write(content, "Data/DesignAssets.json", """
            {"assets": [
                {"folder": "Data/", "name": "First", "type": "Game.Services.BuildSettings"},
                {"folder": "Data/", "name": "Odd", "type": "Game.Data.NoSuchRecord"},
                {"folder": "Data/", "name": "Gone", "type": "Game.Data.DesignAssetIndex"},
                {"folder": "Data/", "name": "Second", "type": "Game.Services.BuildSettings"}
            ]}
            """);
        Write(content, "Data/First.json", """{"traceCode": "a"}""");
        Write(content, "Data/Second.json", """{"traceCode": "b"}""");
        using var game = HeadlessGame.Start(contentRoot: content.Path);
        SceneLoader.Register("Walk", _ => { });
        SceneLoader.LoadScene("Walk");
        game.RunFrames(1);
        var registry = new GameObject("Registry").AddComponent<ObjectDataManager>();

        // One number comes back per index entry, in index order: 1 for an asset that was read, 0
        // for the unknown type and for the missing file. ToArray runs the walk to its end at once,
        // and a bad entry does not stop the ones after it.
        Assert.Equal([1, 0, 0, 1], registry.ReadEachAsset().ToArray());

        Assert.Equal("b", registry.Load<BuildSettings>("Data/", "Second")?.traceCode);
        Assert.Single(game.Errors, e => e.Message.Contains("NoSuchRecord", StringComparison.Ordinal));
        game.Errors.Clear();
    }

    private static void Write(TempFolder folder, string relative, string text)
    {
        var full = Path.Combine(folder.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
