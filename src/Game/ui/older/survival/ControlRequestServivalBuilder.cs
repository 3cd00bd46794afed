using Engine.Ui;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>Lays out the survival request with its plays left and, in test builds, the skip-time field.</summary>
public static class ControlRequestServivalBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Survival, (layer, parent) => Create(layer, parent));

    public static ControlRequestServival Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Survival), parent).AddComponent<ControlRequestServival>();
        window.Bind(ModeRequestBuilder.Build(layer, nameof(TypeWindowInMainMenu.Survival), "home_survival", "mode_tab_survival_rule", withTurns: true,
            withTestField: UtilityGame.IS_TEST));
        return window;
    }
}
