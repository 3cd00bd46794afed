using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>The loading overlay's widgets: the faded group, its dark backdrop, the spinner and the tip.</summary>
public sealed record QKControlUILoadingView(UiNode Root, Image Backdrop, Image Spinner, Label Tip);
