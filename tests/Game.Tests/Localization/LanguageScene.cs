using Engine.Rendering;
using Engine.Scenes;
using Engine.Serialization;
using Game.Foundation;
using TestSupport;

namespace Game.Tests.Localization;

/// <summary>
/// A headless game with the language manager's template registered and an empty scene loaded. Given
/// tables, it runs over a content folder of its own holding just those; given none, over the shipped texts.
/// </summary>
internal sealed class LanguageScene : IDisposable
{
    private readonly TempFolder? _content;

    public LanguageScene(params LanguageData[] tables)
    {
        string? contentRoot = null;
        if (tables.Length > 0)
        {
            _content = TempFolder.Create();
            contentRoot = _content.Path;
            var folder = Path.Combine(contentRoot, LanguageManager.LanguageDataFolder);
            Directory.CreateDirectory(folder);
            foreach (var table in tables)
            {
                File.WriteAllText(Path.Combine(folder, table.language + ".json"), Json.Serialize(table));
            }
        }
        Game = HeadlessGame.Start(contentRoot: contentRoot);
        LanguageManager.RegisterTemplate(Game.Host.Resources);
        SceneLoader.Register("Menu", _ => { });
        SceneLoader.LoadScene("Menu");
        Game.RunFrames(1);
    }

    public HeadlessGame Game { get; }

    public static LanguageData Table(LanguageType language, params (string Key, string Text)[] rows)
    {
        var table = new LanguageData { language = language };
        foreach (var (key, text) in rows)
        {
            table.currentLanguageStrings.Add(key, text);
        }
        return table;
    }

    /// <summary>A world text showing <paramref name="authored"/>, with a localised label for <paramref name="key"/>.</summary>
    public static Localize AddLabel(string authored, string key, Localize.CharacterCase characterCase = Localize.CharacterCase.None)
    {
        var go = new GameObject("Label " + key);
        go.AddComponent<TextRenderer>().Text = authored;
        go.AddComponent<WorldTextLabel>();
        return Localize.AddTo(go, key, characterCase);
    }

    public static string Shown(Localize label) => label.GetComponent<TextRenderer>()!.Text;

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            _content?.Dispose();
        }
    }
}
