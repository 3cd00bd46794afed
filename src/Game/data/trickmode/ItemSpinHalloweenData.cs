namespace Game.Data;

/// <summary>One prize of the Halloween trick-or-treat spin: its weight, its kind and value as written, and its growth.</summary>
public sealed class ItemSpinHalloweenData
{
    public float rate;
    public string type = "";
    public string value = "";
    public int increase;

    public ItemSpinHalloweenData()
    {
    }

    public ItemSpinHalloweenData(float rate, string type, string value, int increase)
    {
        this.rate = rate;
        this.type = type;
        this.value = value;
        this.increase = increase;
    }
}
