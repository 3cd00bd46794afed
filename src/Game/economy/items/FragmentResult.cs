namespace Game.Economy.Items;

/// <summary>How a fragment craft ended.</summary>
public enum FragmentResult
{
    Crafted,
    FullInventory,
    NoNetwork,
    NotEnough,
    NothingDrawn,
    NoRow,
    Refused,
}
