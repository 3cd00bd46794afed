namespace Game.Ui.Hud;

/// <summary>One layout of checkpoints along the bar.</summary>
public sealed record CheckPointGroup(IReadOnlyList<CheckPoint> perPoint);
