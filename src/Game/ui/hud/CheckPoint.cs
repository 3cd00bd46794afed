using Engine.Ui;

namespace Game.Ui.Hud;

/// <summary>One checkpoint of a layout: its marker and the bar's value there.</summary>
public sealed record CheckPoint(UiNode posPoint, float perPoint);
