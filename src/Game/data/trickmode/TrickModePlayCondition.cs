namespace Game.Data;

/// <summary>The trick-mode entry rule and its soul drop chance.</summary>
public sealed class TrickModePlayCondition
{
    public int staminaCost;
    public int freeTicket;
    public int soulRatioTicket;
    public float rateDropSoul;
    public int levelCondition;

    public TrickModePlayCondition()
    {
    }

    public TrickModePlayCondition(int staminaCost, int freeTicket, int soulRatioTicket, float rateDropSoul, int levelCondition)
    {
        this.staminaCost = staminaCost;
        this.freeTicket = freeTicket;
        this.soulRatioTicket = soulRatioTicket;
        this.rateDropSoul = rateDropSoul;
        this.levelCondition = levelCondition;
    }

    /// <summary>The soul price of the next run: free while today's runs are below the free ones, then the factor times the run's number.</summary>
    public int PriceRun(int playedToday) => playedToday < freeTicket ? 0 : soulRatioTicket * (playedToday + 1);

    /// <summary>A defeated enemy drops soul when the rate beats the draw in [0, 1).</summary>
    public bool DropsSoul(float draw) => rateDropSoul > draw;
}
