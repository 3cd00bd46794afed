namespace Game.Data;

/// <summary>One prize of the trick-mode lucky spin: its weight, its kind and value as written, and its growth.</summary>
public sealed class ItemSpinLuckyTrickModeData
{
    public float rate;
    public string type = "";
    public string value = "";
    public int increase;

    public ItemSpinLuckyTrickModeData()
    {
    }

    public ItemSpinLuckyTrickModeData(float rate, string type, string value, int increase)
    {
        this.rate = rate;
        this.type = type;
        this.value = value;
        this.increase = increase;
    }
}
