namespace Game.Net;

/// <summary>
/// What the games service signs for the game server when the player's token was lost: the social id and a stamp in
/// Unix seconds, which must be later than the last proof's.
/// </summary>
public static class AccountProof
{
    public static string Text(string socialId, long stamp) => "rebind\n" + socialId + "\n" + stamp.ToString(CultureInfo.InvariantCulture);
}
