/*
 * Pairs a shop package's id with its buyTime, which starts at 0.
 */
namespace Game.Save;

public sealed class DataShopPackage
{
    public int id;
    public int buyTime;

    public DataShopPackage()
    {
    }

    public DataShopPackage(int id)
    {
        this.id = id;
    }
}
