using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Halloween;

/// <summary>The Halloween popup's widgets as its builder laid them out.</summary>
public sealed record ControlUIHaloweenPopupView(UiNode Root, Label PumpkinCount, Label Countdown, Button TestButton, Button Lucky, Button Shop,
    Button Leaderboard, Button TapHere, Button Close);
