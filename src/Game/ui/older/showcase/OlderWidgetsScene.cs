using Engine.Rendering;
using Engine.Ui;
using Game.App;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// The older widgets' showcase on its own: `--scene OlderWidgets` opens on the rewards, and the same with
/// the tab's name after it (OlderWidgetsDaily, OlderWidgetsCollection, OlderWidgetsPages) on that tab.
/// </summary>
public static class OlderWidgetsScene
{
    public const string Name = "OlderWidgets";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, scene => Build(scene));
        foreach (var tab in OlderWidgetsBuilder.TabNames.Skip(1))
        {
            SceneLoader.Register(Name + tab, scene => Build(scene).ShowTab(tab));
        }
    }

    public static OlderWidgetsShowcase Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var root = new GameObject(Name);
        var canvas = root.AddComponent<UiCanvas>();
        return OlderWidgetsShowcase.Create(canvas.Root, root.Transform, manager);
    }
}
