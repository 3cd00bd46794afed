namespace Game.Data;

/// <summary>The bonus fraction and price of the four pre-battle power-ups on one map level.</summary>
public sealed class CSVDataPowerUp
{
    public int levelMap;
    public float percentHP;
    public int priceHP;
    public float percentDamage;
    public int priceDamage;
    public float percentDef;
    public int priceDef;
    public float percentSpeed;
    public int priceSpeed;
}
