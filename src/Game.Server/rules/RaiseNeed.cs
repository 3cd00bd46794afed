namespace Game.Server.Rules;

/// <summary>
/// What one player's raise of a shared counter must rest on. A counter other players read as sales counts only
/// spending the server itself saw, each spend once per event kind: a verified store purchase of the item's product,
/// or for buy together any purchase or a gift code that counts as spent money. A counter no spend the server sees can
/// back (an item sold for game currency) is held to the design's purchases per player and window instead.
/// </summary>
public sealed record RaiseNeed(RaiseBacking Backing, IReadOnlyList<string> Products, int PerWindow)
{
    /// <summary>A kind whose counter sells nothing: only the daily cap on raises holds.</summary>
    public static readonly RaiseNeed DailyCapOnly = new(RaiseBacking.None, [], 0);
}
