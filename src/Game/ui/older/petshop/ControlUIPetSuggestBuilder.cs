using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.PetShop;

/// <summary>Lays out the pet suggestion: a title, a line on what support pets give and the button to the pet shop.</summary>
public static class ControlUIPetSuggestBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PetPresent, (layer, parent) => Create(layer, parent));

    public static ControlUIPetSuggest Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PetPresent), parent).AddComponent<ControlUIPetSuggest>();
        var (frame, action, close) = MessageWindowLook.Lay(layer, nameof(TypeWindowInMainMenu.PetPresent), "pet_suggest_title", "pet_suggest_text", "Buy", "pet_suggest_go");
        window.Bind(frame, action, close);
        return window;
    }
}
