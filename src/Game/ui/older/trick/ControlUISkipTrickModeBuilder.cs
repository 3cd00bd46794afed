/*
 * Registers and builds the trick-mode skip dialog from the shared skip layout, with the trick-mode
 * name and round captions.
 */
using Engine.Ui;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.Trick;

public static class ControlUISkipTrickModeBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.SkipTrickMode, (layer, parent) => Create(layer, parent));

    public static ControlUISkipTrickMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.SkipTrickMode), parent).AddComponent<ControlUISkipTrickMode>();
        // No values are filled in here: the dialog reads them from the hero record in OnOpen.
        window.Bind(SkipDialogBuilder.Build(layer, nameof(TypeWindowInMainMenu.SkipTrickMode), "mode_trick_name", "round"), TypeWindowInMainMenu.SkipTrickMode);
        return window;
    }
}
