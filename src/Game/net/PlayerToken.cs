using System.Collections;
using System.Security.Cryptography;
using System.Text.Json;
using Engine.Net;
using Engine.Serialization;
using Engine.Storage;
using Game.App;
using Game.Save;

namespace Game.Net;

/// <summary>
/// The player's bearer token: asked for by first contact ("/auth/first_contact" with the social id) once per
/// server before the first post that needs it, then kept in an owner-only file in the user-data folder, never
/// in the preferences, the save package or the log. The same file keeps this device's header cipher password
/// when the settings give none. A refused first contact is said once and not asked again in this run.
/// </summary>
public sealed class PlayerToken
{
    public const string FileName = "server_token.json";
    public const int MaxTokenLength = 512;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const string CipherChars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private readonly PlayerTokenFile _file;
    private readonly HashSet<(string Server, string Id)> _refused = [];
    private readonly HashSet<(string Server, string Id)> _contacting = [];

    /// <summary>Reads the file in <paramref name="folder"/>; one that does not read is kept aside and a new one begun.</summary>
    public PlayerToken(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        FilePath = Path.Combine(folder, FileName);
        _file = Read(FilePath);
        Log.AddSecret(_file.passwordCrypt);
        foreach (var ids in _file.tokens.Values.Concat(_file.recoveryCodes.Values))
        {
            foreach (var secret in ids.Values)
            {
                Log.AddSecret(secret);
            }
        }
    }

    /// <summary>The games service that may prove the player's id when its token was lost; none: the recovery code only.</summary>
    public Func<IAccountProver?> Prover { get; set; } = static () => null;

    public string FilePath { get; }

    /// <summary>The social id the server binds a token to: the signed-in profile's; empty when none is signed in.</summary>
    public static string SocialIdOf(DataCreatePlayer? profile) => profile is { isLoggedGoogle: true } ? profile.GetSocialId(false) : "";

    /// <summary>This device's header cipher password: 16 random letters and digits, made once and kept in the file.</summary>
    public string CipherPassword()
    {
        if (_file.passwordCrypt.Length == 0)
        {
            _file.passwordCrypt = RandomNumberGenerator.GetString(CipherChars, AesEncryptionPvp.PasswordBytes);
            Log.AddSecret(_file.passwordCrypt);
            Save();
        }
        return _file.passwordCrypt;
    }

    /// <summary>The token kept for <paramref name="socialId"/> on <paramref name="server"/>; null when there is none.</summary>
    public string? Find(ServerHost server, string socialId) =>
        _file.tokens.TryGetValue(server.TokenKey, out var ids) && ids.TryGetValue(socialId, out var token) ? token : null;

    /// <summary>Whether first contact for <paramref name="socialId"/> was refused by <paramref name="server"/> in this run.</summary>
    public bool IsRefused(ServerHost server, string socialId) => _refused.Contains((server.TokenKey, socialId));

    /// <summary>
    /// Makes first contact unless a token is kept, the contact was refused, or another post is making it (then
    /// waits for that one). A reply with a token keeps it; a reply with another code is a refusal; no reply leaves
    /// things as they were, so a later post tries again.
    /// </summary>
    internal IEnumerator Obtain(ServerHost server, string socialId, RequestRecipe recipe)
    {
        var key = (server.TokenKey, socialId);
        while (_contacting.Contains(key))
        {
            yield return null;
        }
        if (_refused.Contains(key))
        {
            yield break;
        }
        var prover = Prover();
        var accountKey = prover?.KeyFor(socialId) ?? "";
        if (Find(server, socialId) is { } kept)
        {
            yield return SendGamesKey(server, socialId, kept, accountKey, recipe);
            yield break;
        }
        _contacting.Add(key);
        var form = new WebForm().Add("id", socialId);
        var stamp = 0L;
        if (accountKey.Length > 0)
        {
            // The proofs are stamped by the server's clock, which judges them: a device's own may be hours out.
            yield return ServerStamp(server, recipe, s => stamp = s);
            // The key's signature: an id named by its key is bound with it alone.
            form.Add("gk", accountKey).Add("ts", stamp.ToString(CultureInfo.InvariantCulture))
                .Add("sg", prover!.Sign(socialId, AccountProof.ContactText(socialId, stamp)));
        }
        ServerReply<FirstContactData>? reply = null;
        yield return recipe.Exchange(server, ServerRequest.Post(ServerService.Pvp, Config.RouterFirstContact, form).WithoutToken(), null,
            RequestRecipe.RecordOf(NetJsonContext.Default.FirstContactData), r => reply = r);
        // The id is bound already (this device lost its token): the games service may prove the id is the player's.
        if (reply?.Record is { } refusal && refusal.er != ErrorCode.Success && accountKey.Length > 0)
        {
            var rebind = new WebForm().Add("id", socialId).Add("gk", accountKey).Add("ts", stamp.ToString(CultureInfo.InvariantCulture))
                .Add("sg", prover!.Sign(socialId, AccountProof.Text(socialId, stamp)));
            yield return recipe.Exchange(server, ServerRequest.Post(ServerService.Pvp, Config.RouterRebind, rebind).WithoutToken(), null,
                RequestRecipe.RecordOf(NetJsonContext.Default.FirstContactData), r => reply = r);
        }
        _contacting.Remove(key);
        if (reply?.Record is not { } record)
        {
            yield break;
        }
        if (TryKeep(server, socialId, record))
        {
            // Bound or proven with the key: the server keeps it.
            if (accountKey.Length > 0)
            {
                KeepGamesKey(server, socialId, accountKey);
            }
            yield break;
        }
        _refused.Add(key);
        Log.Warning("net", $"First contact was refused (code {record.er}): posts that need the player's token answer {ErrorCode.Login_Required} unsent.");
    }

    // Unix seconds on the server's clock; the device's when the server does not say.
    private static IEnumerator ServerStamp(ServerHost server, RequestRecipe recipe, Action<long> done)
    {
        ServerReply<TimeData>? reply = null;
        yield return recipe.Exchange(server, ServerRequest.Get(ServerService.Pvp, Config.RouterTime).WithoutToken(), null,
            RequestRecipe.RecordOf(NetJsonContext.Default.TimeData), r => reply = r);
        done(reply?.Record is { er: ErrorCode.Success } time
            && DateTime.TryParseExact(time.ti, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at)
                ? new DateTimeOffset(at, TimeSpan.Zero).ToUnixTimeSeconds()
                : new DateTimeOffset(DeviceClock.Now(), TimeSpan.Zero).ToUnixTimeSeconds());
    }

    /// <summary>
    /// Sends the games service's key on the player's token once, when the id was bound without one (before the server
    /// kept keys, or signed out of the games service then), so a lost token can later be proven by it. The server's
    /// word on it is kept; no reply, or a token it no longer knows, leaves it for a later post.
    /// </summary>
    private IEnumerator SendGamesKey(ServerHost server, string socialId, string token, string accountKey, RequestRecipe recipe)
    {
        if (accountKey.Length == 0 || GamesKey(server, socialId) == accountKey)
        {
            yield break;
        }
        var key = (server.TokenKey, socialId);
        _contacting.Add(key);
        ServerReply<Error>? reply = null;
        yield return recipe.Exchange(server, ServerRequest.Post(ServerService.Pvp, Config.RouterGamesKey, new WebForm().Add("gk", accountKey)), token,
            RequestRecipe.RecordOf(NetJsonContext.Default.Error), r => reply = r);
        _contacting.Remove(key);
        if (reply?.Record is not { } record || reply.StatusCode == RequestRecipe.StatusUnauthorized)
        {
            yield break;
        }
        if (record.er != ErrorCode.Success)
        {
            Log.Warning("net", $"The server did not take the games service's key (code {record.er}): a lost token is recovered by the recovery code only.");
        }
        KeepGamesKey(server, socialId, accountKey);
    }

    /// <summary>The games-service key the server last had its word on for <paramref name="socialId"/>; null when none was sent.</summary>
    public string? GamesKey(ServerHost server, string socialId) =>
        _file.gamesKeys.TryGetValue(server.TokenKey, out var ids) && ids.TryGetValue(socialId, out var key) ? key : null;

    private void KeepGamesKey(ServerHost server, string socialId, string accountKey)
    {
        if (!_file.gamesKeys.TryGetValue(server.TokenKey, out var ids))
        {
            _file.gamesKeys[server.TokenKey] = ids = [];
        }
        ids[socialId] = accountKey;
        Save();
    }

    /// <summary>
    /// Binds a new token to <paramref name="socialId"/> with the recovery code the player wrote down, when the token
    /// was lost and the games service could not prove the id; <paramref name="done"/> hears whether it was bound.
    /// </summary>
    internal IEnumerator Recover(ServerHost server, string socialId, string code, RequestRecipe recipe, Action<bool> done)
    {
        ServerReply<FirstContactData>? reply = null;
        var form = new WebForm().Add("id", socialId).Add("rc", code);
        yield return recipe.Exchange(server, ServerRequest.Post(ServerService.Pvp, Config.RouterRebind, form).WithoutToken(), null,
            RequestRecipe.RecordOf(NetJsonContext.Default.FirstContactData), r => reply = r);
        var bound = reply?.Record is { } record && TryKeep(server, socialId, record);
        if (bound)
        {
            _refused.Remove((server.TokenKey, socialId));
        }
        done(bound);
    }

    /// <summary>The recovery code last shown for <paramref name="socialId"/> on <paramref name="server"/>; null when none was.</summary>
    public string? RecoveryCode(ServerHost server, string socialId) =>
        _file.recoveryCodes.TryGetValue(server.TokenKey, out var ids) && ids.TryGetValue(socialId, out var code) ? code : null;

    /// <summary>Keeps the new recovery code the server gave, in place of the last, to show it again.</summary>
    internal void KeepRecoveryCode(ServerHost server, string socialId, string code)
    {
        Log.AddSecret(code);
        if (!_file.recoveryCodes.TryGetValue(server.TokenKey, out var ids))
        {
            _file.recoveryCodes[server.TokenKey] = ids = [];
        }
        ids[socialId] = code;
        Save();
    }

    private bool TryKeep(ServerHost server, string socialId, FirstContactData record)
    {
        if (record.er != ErrorCode.Success || !IsWellFormed(record.tk))
        {
            return false;
        }
        Log.AddSecret(record.tk);
        Keep(server, socialId, record.tk);
        // A new token spends the recovery code on the server.
        if (_file.recoveryCodes.TryGetValue(server.TokenKey, out var codes) && codes.Remove(socialId))
        {
            Save();
        }
        return true;
    }

    /// <summary>Forgets <paramref name="token"/> when it is still the one kept, so that first contact is made again.</summary>
    internal void Forget(ServerHost server, string socialId, string token)
    {
        if (_file.tokens.TryGetValue(server.TokenKey, out var ids) && ids.TryGetValue(socialId, out var kept) && kept == token)
        {
            ids.Remove(socialId);
            Save();
            Log.Warning("net", "The server no longer knows the player's token: the next post makes first contact again.");
        }
    }

    private void Keep(ServerHost server, string socialId, string token)
    {
        if (!_file.tokens.TryGetValue(server.TokenKey, out var ids))
        {
            _file.tokens[server.TokenKey] = ids = [];
        }
        ids[socialId] = token;
        Save();
    }

    // The token travels in a header: a line break or a blank in it could split the request.
    private static bool IsWellFormed(string token) =>
        token.Length is > 0 and <= MaxTokenLength && token.AsSpan().IndexOfAnyExceptInRange('!', '~') < 0;

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(_file, PlayerTokenJsonContext.Default.PlayerTokenFile), OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("net", $"The player's token file could not be written ({e.GetType().Name}): it lasts for this run only.");
        }
    }

    private static PlayerTokenFile Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return new PlayerTokenFile();
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("net", $"The player's token file could not be read ({e.GetType().Name}): first contact is made again.");
            return new PlayerTokenFile();
        }
        if (Json.TryDeserialize(bytes, PlayerTokenJsonContext.Default.PlayerTokenFile, out var read, out var error)
            && read is PlayerTokenFile { tokens: not null, passwordCrypt: not null, recoveryCodes: not null, gamesKeys: not null } file
            && file.tokens.Values.All(ids => ids is not null && ids.Values.All(t => t is not null && IsWellFormed(t)))
            && file.recoveryCodes.Values.All(ids => ids is not null && ids.Values.All(c => c is not null))
            && file.gamesKeys.Values.All(ids => ids is not null && ids.Values.All(k => k is not null)))
        {
            return file;
        }
        KeepAside(path, error.Length > 0 ? error : "a part is missing or a token is malformed");
        return new PlayerTokenFile();
    }

    private static void KeepAside(string path, string error)
    {
        var aside = path + ".unreadable";
        try
        {
            File.Move(path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left where it is; the next write replaces it, and the warning below says so.
        }
        Log.Warning("net", $"The player's token file does not read ({error}); it is kept aside as {Path.GetFileName(aside)} and first contact is made again.");
    }
}
