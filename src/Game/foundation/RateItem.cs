namespace Game.Foundation;

/// <summary>A design row of a weighted pick: the rate is the running total up to this id.</summary>
public sealed class RateItem
{
    public int idItem;
    public float rate;
}
