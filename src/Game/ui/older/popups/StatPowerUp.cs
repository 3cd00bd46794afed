using Engine.Ui.Widgets;

namespace Game.Ui.Older.Popups;

/// <summary>One stat of the level-up popup: its value before and after.</summary>
public sealed record StatPowerUp(Label before, Label after);
