namespace Game.Data;

/// <summary>A potion that killed enemies drop.</summary>
public sealed class CSVDataPotionInGame
{
    public string type = "";
    public int id;
    public float percent;
    public int duration;

    /// <summary>The running sum of the drop weights up to this row.</summary>
    public float rateDrop;
}
