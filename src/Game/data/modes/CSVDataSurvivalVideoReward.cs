namespace Game.Data;

public sealed class CSVDataSurvivalVideoReward
{
    public TypeResources prize;
    public int id;
    public Vector2 value;
    public Vector2 valueIncrease;
    public int timeIncrease;

    /// <summary>The running total of the rates down to this row.</summary>
    public float rate;
}
