namespace Game.App;

/// <summary>
/// The name a hero is shown by: a name the player chose as typed, the stand-in name a new profile's first hero is
/// saved with as the player's language's word for a hero. The records keep the stand-in itself, so a profile saved in
/// one language reads in the next, and a ranking row of another player's stand-in reads in this player's language.
/// </summary>
public static class HeroNames
{
    /// <summary>The name a hero is saved with until the player names it.</summary>
    public const string StandIn = "Hero";

    public const string StandInKey = "hero_default_name";

    public static string Shown(string? name) =>
        string.Equals(name, StandIn, StringComparison.Ordinal) ? Localize.GetLocalizedString(StandInKey) : name ?? "";
}
