/*
 * Holds three whole-number times, each beside a two-ended prize range. The long constructor packs
 * every X and Y into its vector as given and checks neither their order nor that the times rise,
 * so that rests with the caller.
 */
namespace Game.Data;

/// <summary>Three times, each with a prize range.</summary>
public sealed class ServivalPrize
{
    public int minTime;
    public Vector2 minPrize;
    public int stepTime;
    public Vector2 stepPrize;
    public int maxTime;
    public Vector2 maxPrize;

    public ServivalPrize()
    {
    }

    public ServivalPrize(int minTime, float minPrizeX, float minPrizeY, int stepTime, float stepPrizeX, float stepPrizeY, int maxTime, float maxPrizeX, float maxPrizeY)
    {
        this.minTime = minTime;
        minPrize = new Vector2(minPrizeX, minPrizeY);
        this.stepTime = stepTime;
        stepPrize = new Vector2(stepPrizeX, stepPrizeY);
        this.maxTime = maxTime;
        maxPrize = new Vector2(maxPrizeX, maxPrizeY);
    }
}
