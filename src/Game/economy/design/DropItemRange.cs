/*
 * Pairs an item id with a rate and a minimum and maximum number.
 */
namespace Game.Economy;

public sealed class DropItemRange
{
    public int idItem;
    public float rate;
    public int minNumber;
    public int maxNumber;

    public DropItemRange()
    {
    }
}
