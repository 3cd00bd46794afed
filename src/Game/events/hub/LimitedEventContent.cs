using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Events.Hub;

/// <summary>One kind's content in the newer panel: its widgets, its behaviour, and its close button, which closes the panel.</summary>
public sealed record LimitedEventContent(UiNode Root, IBaseContent Content, Button? Close);
