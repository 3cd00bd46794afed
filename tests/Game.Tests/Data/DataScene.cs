using Engine.Scenes;
using Game.Data;
using TestSupport;

namespace Game.Tests.Data;

/// <summary>A headless game over a content folder of its own, with two empty scenes to move between.</summary>
internal sealed class DataScene : IDisposable
{
    private readonly TempFolder _content = TempFolder.Create();

    public DataScene()
    {
        Game = HeadlessGame.Start(contentRoot: _content.Path);
        SceneLoader.Register("A", _ => { });
        SceneLoader.Register("B", _ => { });
        Load("A");
    }

    public HeadlessGame Game { get; }

    public string ContentRoot => _content.Path;

    /// <summary>Writes a content file, e.g. "Data/PowerUpsData.json".</summary>
    public void Write(string path, string text)
    {
        var full = Path.Combine(_content.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>The design data registry, built from its template (which needs the level-up bonus asset).</summary>
    public ObjectDataManager Registry()
    {
        if (!File.Exists(Path.Combine(_content.Path, ObjectDataManager.BonusLevelUpPath + ".json")))
        {
            Write(ObjectDataManager.BonusLevelUpPath + ".json", """{"gem":2,"stamina":5}""");
        }
        ObjectDataManager.RegisterTemplate(Game.Host.Resources);
        return ObjectDataManager.Instance!;
    }

    public void Delete(string path) => File.Delete(Path.Combine(_content.Path, path));

    public void Load(string scene)
    {
        SceneLoader.LoadScene(scene);
        Game.RunFrames(1);
    }

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
