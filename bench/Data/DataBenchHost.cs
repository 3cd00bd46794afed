using Engine.Scenes;
using Engine.Serialization;
using Game.Data;
using TestSupport;

namespace Bench.Data;

/// <summary>
/// A headless game for reading design tables: first reads start from nothing (a new registry brings an
/// empty cache, and the host forgets the files it read), as on the first use in a run.
/// </summary>
internal sealed class DataBenchHost
{
    private int _scene;

    public DataBenchHost()
    {
        Game = HeadlessGame.Start();
        SceneLoader.Register("A", _ => { });
        SceneLoader.Register("B", _ => { });
        SceneLoader.LoadScene("A");
        Game.RunFrames(1);
        // The game has read its preferences and saved records (JSON) before the registry's first table,
        // so the JSON library's own start is not counted.
        Json.Deserialize<Dictionary<string, string>>(Json.Serialize(new Dictionary<string, string> { ["KeyIdUser"] = "1" }));
    }

    public HeadlessGame Game { get; }

    /// <summary>A registry with nothing read yet; the scene change clears the last one away.</summary>
    public ObjectDataManager Fresh()
    {
        SceneLoader.LoadScene(_scene++ % 2 == 0 ? "B" : "A");
        Game.RunFrames(1);
        Game.Host.Resources.ClearFileCache();
        return new GameObject("Fresh").AddComponent<ObjectDataManager>();
    }
}
