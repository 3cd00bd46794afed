using System.Buffers;
using Game.Save;

namespace Game.Services.Platform;

/// <summary>
/// The platform account on this device: always signed in, under an id generated once and kept in the
/// preferences, so every start and every backup names the same account. The id is named by the account's key,
/// which the stand-in games service keeps; a device that made its id before keeps that random one.
/// </summary>
public static class LocalSignIn
{
    public const string KeyAccountId = "LocalAccountId";
    public const string IdPrefix = "local-";

    private static readonly SearchValues<char> _hexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>This device's account id, made on first use.</summary>
    public static string AccountId
    {
        get
        {
            var stored = GamePrefs.Store.GetString(KeyAccountId, "");
            if (IsValidId(stored))
            {
                return stored;
            }
            // Named by its key, so the game server binds it to this device's key alone.
            var id = GamesService.LocalGamesService.NewKeyNamedAccount() ?? IdPrefix + Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture);
            GamePrefs.Store.SetString(KeyAccountId, id);
            return id;
        }
    }

    /// <summary>Signs the profile in; a profile of another account keeps its id, so the account test can refuse it.</summary>
    public static void SignIn(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var id = AccountId;
        if (profile.idGoogle.Length == 0)
        {
            profile.idGoogle = id;
        }
        // The stand-in games service names this account so: a card signed in here shows the same name as its boards.
        if (profile.nameGoogle.Length == 0 && profile.idGoogle == id)
        {
            profile.nameGoogle = GamesService.LocalGamesService.NameOf(id);
        }
        profile.isLoggedGoogle = true;
        if (GamePrefs.Store.GetString(UtilityGame.KeyIdUser, "").Length == 0)
        {
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, id);
        }
        SocialManager.Instance.SignInLocal(id, "");
    }

    /// <summary>The saves belong to the signed-in account: the device's last account is unset or is the profile's.</summary>
    public static bool IsCorrectAccount(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var stored = GamePrefs.Store.GetString(UtilityGame.KeyIdUser, "");
        return stored.Length == 0 || stored == profile.idGoogle;
    }

    // Only ids this class makes are taken (named by a key, or random as made before): a hand-edited value could otherwise name another file.
    private static bool IsValidId(string id) =>
        Game.Net.AccountProof.IsKeyNamed(id)
        || (id.Length == IdPrefix.Length + 32 && id.StartsWith(IdPrefix, StringComparison.Ordinal) && id.AsSpan(IdPrefix.Length).IndexOfAnyExcept(_hexDigits) < 0);
}
