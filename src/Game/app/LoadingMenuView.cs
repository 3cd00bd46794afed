using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Loading;

namespace Game.App;

/// <summary>
/// The loading scene's widgets: the shared loading screen (its bar, its tap-to-play panel holding the touch
/// surface and nodes, its overlay, shown through <see cref="Overlay"/>), and the title screen's tip and notices:
/// a record kept aside, the save file kept aside, progress that will not be saved.
/// </summary>
public sealed record LoadingMenuView(
    UiNode Root,
    ControlUILoadingSceneView Screen,
    TraceArea Trace,
    IReadOnlyList<UiNode> Nodes,
    OverlaySwitch Overlay,
    Label Tip,
    Label Notice,
    Label SaveFileNotice,
    Label UnsavedNotice,
    Button HeroesButton,
    IReadOnlyList<LocalizedText> Texts)
{
    public ProgressBar Bar => Screen.Loading;

    public UiNode Prompt => Screen.PanelTab;
}
