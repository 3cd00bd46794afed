using Engine.Ui.Widgets;

namespace Game.Ui.Result;

/// <summary>A value before and after a level-up.</summary>
public sealed record StatLevelUp(Label before, Label after);
