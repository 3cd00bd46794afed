namespace Game.Data;

/// <summary>One item an enemy may drop: its chance (0 to 1) and how many.</summary>
public sealed class DropItemRange
{
    public int idItem;
    public float rate;
    public int minNumber;
    public int maxNumber;
}
