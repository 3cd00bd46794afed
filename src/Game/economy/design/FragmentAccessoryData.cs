/*
 * Ties an accessory id to its rarity and a needed fragment count.
 */
namespace Game.Economy;

public sealed class FragmentAccessoryData
{
    public int idAccessory;
    public int fragmentNeed;
    public int rarity;

    public FragmentAccessoryData()
    {
    }
}
