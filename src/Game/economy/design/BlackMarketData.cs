/*
 * Carries one offer as plain fields; the reward, price, VIP points, rates and store ids start
 * non-null, so a fresh row reads as empty.
 */
namespace Game.Economy;

/// <summary>A black-market offer row; type 1 equipment, 2 material, 3 special.</summary>
public sealed class BlackMarketData
{
    public int id;
    public int type;
    public BlackMarketReward reward = new();
    public Item price = new();
    public float money_price;
    public List<float> rate = [];
    public string idStoreAndroid = "";
    public string idStoreIOS = "";
    public Item vipPoint = new();

    public BlackMarketData()
    {
    }
}
