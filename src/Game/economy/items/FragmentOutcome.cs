namespace Game.Economy.Items;

/// <summary>A fragment craft's end: the accessory made when <see cref="Result"/> is Crafted.</summary>
public sealed record FragmentOutcome(FragmentResult Result, Item Crafted, string Error = "")
{
    public static FragmentOutcome Stopped(FragmentResult result, string error = "") => new(result, new Item(), error);
}
