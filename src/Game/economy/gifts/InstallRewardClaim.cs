using Game.App;

namespace Game.Economy.Gifts;

/// <summary>
/// The one-time soul for having the promoted game installed: granted and saved, then the claim kept in the
/// preferences under <see cref="Key"/>. Refused, with the reason logged, once the mark is stored.
/// </summary>
public static class InstallRewardClaim
{
    public const string Key = RecordKeys.KeyRewardInstallTD;
    public const string Channel = "gifts";

    /// <summary>Whether the stored mark says the soul was taken; <paramref name="claimedMark"/> is the value a claim stores.</summary>
    public static bool IsClaimed(GameManager game, int claimedMark)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Prefs.GetInt(Key, 0) == claimedMark;
    }

    public static WalletResult Claim(GameManager game, int soul, int claimedMark, string source)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (IsClaimed(game, claimedMark))
        {
            return Refuse("it is claimed already");
        }
        var granted = game.Wallet.Exchange([], [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul)], source, "");
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        game.Prefs.SetInt(Key, claimedMark);
        return granted;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Install reward not granted: {why}.");
        return WalletResult.Fail(why);
    }
}
