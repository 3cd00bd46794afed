using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Loading;

/// <summary>The loading scene's widgets: the progress slider, the tap-to-play panel and the loading overlay.</summary>
public sealed record ControlUILoadingSceneView(ProgressBar Loading, Button PanelTab, QKControlUILoadingView Overlay, IReadOnlyList<LocalizedText> Texts);
