namespace Game.Server.Rules;

/// <summary>
/// What the store holds on a code for one player: whether they claimed it, whether they claimed another code of its
/// group, and how many claims it took since it was last opened.
/// </summary>
public readonly record struct GiftClaimState(bool Claimed, bool GroupTaken, int UsedSinceOpening);
