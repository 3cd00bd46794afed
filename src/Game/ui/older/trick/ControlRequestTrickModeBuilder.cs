using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.Trick;

public static class ControlRequestTrickModeBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.TrickGame, (layer, parent) => Create(layer, parent));

    public static ControlRequestTrickMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.TrickGame), parent).AddComponent<ControlRequestTrickMode>();
        window.Bind(ModeRequestBuilder.Build(layer, nameof(TypeWindowInMainMenu.TrickGame), "mode_trick_name", "mode_trick_rule", withTurns: false, withTestField: false));
        return window;
    }
}
