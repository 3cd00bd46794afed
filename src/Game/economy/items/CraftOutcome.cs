namespace Game.Economy.Items;

/// <summary>What a craft did: the accessory made, or why not and, for gold, how much is missing.</summary>
public sealed record CraftOutcome(CraftResult Result, Item Crafted, long Shortfall, string Error)
{
    public bool Done => Result == CraftResult.Crafted;

    public static CraftOutcome Stopped(CraftResult result, string error = "", long shortfall = 0) => new(result, new Item(), shortfall, error);
}
