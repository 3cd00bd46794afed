using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.App;

/// <summary>The loading scene's widgets: the bar, the prompt with its touch surface and nodes, the overlay and the notice.</summary>
public sealed record LoadingMenuView(
    UiNode Root,
    ProgressBar Bar,
    UiNode Prompt,
    TraceArea Trace,
    IReadOnlyList<UiNode> Nodes,
    Image Overlay,
    Label Tip,
    Label Notice,
    IReadOnlyList<LocalizedText> Texts);
