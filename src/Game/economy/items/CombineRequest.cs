namespace Game.Economy.Items;

/// <summary>
/// The three places of a combine: the accessory that gains a level, the one used up, an optional card or
/// crystal. A fake entry is the tutorial's, never in the wallet. <see cref="Currency"/> is gold or soul.
/// </summary>
public sealed record CombineRequest(
    ItemAccessories Main,
    ItemAccessories Sacrifice,
    ItemAccessories? Third = null,
    bool MainFake = false,
    bool SacrificeFake = false,
    TypeResourcesValue Currency = TypeResourcesValue.Gold,
    bool Free = false);
