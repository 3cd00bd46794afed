namespace Game.Ui.Events.Spin;

/// <summary>A built ring: the wheel and its reward cells, matched by index.</summary>
public sealed record SpinRing(SpinWheel2 Wheel, ItemUISpin[] Cells);
