namespace Game.Data;

/// <summary>What a revive gives back: health fractions and seconds taken off the battle clock.</summary>
public sealed class CSVDataReviveValue
{
    public float gameOverPercentHpRevive;
    public int gameOverTimeRevive;
    public float timeOverPercentHpRevive;
    public int timeOverTimeRevive;
}
