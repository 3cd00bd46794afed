using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework.Loading;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>
/// The shared panels on their own, to look at: the loading screen at 60 % under the panel stack, the
/// message popup with five reward cells and two buttons over it, a toast, countdowns, currency counters,
/// shop tabs and badged buttons.
/// </summary>
public static class PanelsScene
{
    public const string Name = "Panels";
    public const float ShownProgress = 0.6f;

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var loading = new GameObject("Loading");
        var canvas = loading.AddComponent<UiCanvas>();
        var screen = loading.AddComponent<ControlUILoadingScene>();
        screen.Bind(ControlUILoadingSceneBuilder.Build(canvas.Root, Localize.GetLocalizedString));
        screen.TurnOffTabToPlay();
        screen.TurnOnLoadingSlider();
        screen.SetValueLoadingSlider(ShownProgress);
        var game = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        var showcase = new GameObject(nameof(PanelsShowcase)).AddComponent<PanelsShowcase>();
        showcase.Bind(PanelsShowcaseBuilder.Build(canvas.Root, showcase.Transform, game), game);
    }
}
