using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Events.Spin;
using Game.Ui.Older.Popups;

namespace Game.Ui.Events.Halloween;

/// <summary>The trick-or-treat spin's widgets as its builder laid them out.</summary>
public sealed record ControlUIHaloweenTrickOrTreatView(OlderPopupFrame Frame, SpinRing Ring, Button Rotate, UiNode Block, Label Pumpkins, Button Close);
