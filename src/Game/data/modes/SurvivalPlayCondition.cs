namespace Game.Data;

/// <summary>The survival entry rule: stamina per run, free runs a day and the soul price factor of the others.</summary>
public sealed class SurvivalPlayCondition
{
    public int staminaCost;
    public int freeTicket;
    public int soulRatioTicket;

    public SurvivalPlayCondition()
    {
    }

    public SurvivalPlayCondition(int staminaCost, int freeTicket, int soulRatioTicket)
    {
        this.staminaCost = staminaCost;
        this.freeTicket = freeTicket;
        this.soulRatioTicket = soulRatioTicket;
    }
}
