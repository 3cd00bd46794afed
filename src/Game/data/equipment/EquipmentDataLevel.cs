namespace Game.Data;

/// <summary>One level of a hero's equipment: its icon, the stats it gives and what the level costs.</summary>
public sealed class EquipmentDataLevel
{
    public int iconId;
    public float attack;
    public float defend;
    public float hp;
    public float critical;
    public int priceGold;
    public int priceSoul;

    public EquipmentDataLevel()
    {
    }

    public EquipmentDataLevel(int iconId, float attack, float defend, float hp, float critical, int priceGold, int priceSoul)
    {
        this.iconId = iconId;
        this.attack = attack;
        this.defend = defend;
        this.hp = hp;
        this.critical = critical;
        this.priceGold = priceGold;
        this.priceSoul = priceSoul;
    }
}
