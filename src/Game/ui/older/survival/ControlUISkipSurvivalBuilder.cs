/*
 * Registers the survival skip dialog and creates it: SkipDialogBuilder lays out the widgets under
 * the layer, and Bind then gives the new component that view together with its window type.
 */
using Engine.Ui;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

public static class ControlUISkipSurvivalBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.SkipSurvival, (layer, parent) => Create(layer, parent));

    public static ControlUISkipSurvival Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.SkipSurvival), parent).AddComponent<ControlUISkipSurvival>();
        window.Bind(SkipDialogBuilder.Build(layer, nameof(TypeWindowInMainMenu.SkipSurvival), "home_survival", "time"), TypeWindowInMainMenu.SkipSurvival);
        return window;
    }
}
