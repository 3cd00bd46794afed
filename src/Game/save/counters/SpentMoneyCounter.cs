namespace Game.Save;

/// <summary>Real money spent, in dollars.</summary>
public sealed class SpentMoneyCounter
{
    public float spentMoney;

    public SpentMoneyCounter()
    {
    }
}
