using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Engine.Hosting;
using Engine.Reactive;
using Engine.Storage;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.GamesService;

namespace Game.Services.GamesService;

/// <summary>
/// The stand-in games service: one local account, this device's own id with a name made from it, signed in after a
/// short real-time wait (or refused, as the settings say), with the best score per leaderboard, the achievement
/// progress and the account's key for the game server kept per account in an owner-only file. A file that does not
/// read is kept aside and the service starts empty.
/// </summary>
public sealed class LocalGamesService : IGamesServicesClient, IAccountProver
{
    public const string FileName = "games_service.json";
    public const string AsideSuffix = ".unreadable";
    public const string NamePrefix = "Player ";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly GamesServiceSettings _settings;
    private LocalGamesServiceFile? _file;
    private bool _authenticated;

    public LocalGamesService(GamesServiceSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
    }

    /// <summary>Whether a sign-in lets the player in, and after how many real seconds; from the settings unless set.</summary>
    public (bool Accepts, float Seconds) Answer { get; set; }

    public int Activations { get; private set; }

    public bool IsAuthenticated => _authenticated;

    public string UserId => _authenticated ? LocalSignIn.AccountId : "";

    public string UserName => _authenticated ? NameOf(LocalSignIn.AccountId) : "";

    // The stand-in's local user has no address, as some platform users have none.
    public string Email => throw new InvalidOperationException("The local games-service user has no e-mail address.");

    public static string FilePath => Path.Combine(GameHost.Require().Options.UserDataFolder, FileName);

    public void Activate()
    {
        Activations++;
        Answer = _settings.Answer;
    }

    public void Authenticate(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var (accepts, seconds) = Answer;
        FrameStreams.Timer(seconds, realtime: true).Subscribe(_ =>
        {
            _authenticated = accepts;
            Log.Info("games", accepts ? "The local games service signed the player in." : "The local games service refused the sign-in.");
            done(accepts);
        });
    }

    public void SignOut() => _authenticated = false;

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(leaderboardId);
        ArgumentNullException.ThrowIfNull(done);
        if (!_authenticated || leaderboardId.Length == 0)
        {
            done(false);
            return;
        }
        var account = Account();
        account.scores[leaderboardId] = Math.Max(score, account.scores.GetValueOrDefault(leaderboardId, long.MinValue));
        done(Write());
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        ArgumentNullException.ThrowIfNull(done);
        if (!_authenticated || achievementId.Length == 0 || !double.IsFinite(progress))
        {
            done(false);
            return;
        }
        var account = Account();
        account.achievements[achievementId] = Math.Max(progress, account.achievements.GetValueOrDefault(achievementId));
        done(Write());
    }

    public void ShowLeaderboardUI() => GamesServiceLeaderboard.Open(this, _settings);

    public void ShowAchievementsUI() => Log.Info("games", "the local games service has no achievements screen of its own");

    /// <summary>The best score of this device's account on a leaderboard; null when none was posted.</summary>
    public long? BestScore(string leaderboardId) =>
        Load().accounts.TryGetValue(LocalSignIn.AccountId, out var account) && account.scores.TryGetValue(leaderboardId, out var score) ? score : null;

    public double AchievementProgress(string achievementId) =>
        Load().accounts.TryGetValue(LocalSignIn.AccountId, out var account) ? account.achievements.GetValueOrDefault(achievementId) : 0;

    public string KeyFor(string socialId)
    {
        using var key = AccountKey(socialId);
        return key is null ? "" : Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    }

    public string Sign(string socialId, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var key = AccountKey(socialId);
        return key is null ? "" : Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation));
    }

    /// <summary>The generated name of an account: a short number made from its id.</summary>
    public static string NameOf(string accountId)
    {
        ArgumentNullException.ThrowIfNull(accountId);
        var hash = 17u;
        foreach (var c in accountId)
        {
            hash = unchecked(hash * 31u + c);
        }
        return NamePrefix + (hash % 10000u).ToString("D4", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Makes this device's account: a new key, and the id that key names (<see cref="AccountProof.IdNamedBy"/>), kept
    /// together in the file. Null when the file cannot be written: the id is then made without a key to name it.
    /// </summary>
    public static string? NewKeyNamedAccount()
    {
        var path = FilePath;
        var file = File.Exists(path) ? Read(path) : new LocalGamesServiceFile();
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var id = AccountProof.IdNamedBy(key.ExportSubjectPublicKeyInfo());
        file.accounts[id] = new LocalGamesServiceFile.AccountEntry { name = NameOf(id), key = Convert.ToBase64String(key.ExportPkcs8PrivateKey()) };
        return Write(file) ? id : null;
    }

    private LocalGamesServiceFile.AccountEntry Account()
    {
        var id = LocalSignIn.AccountId;
        var file = Load();
        if (!file.accounts.ContainsKey(id))
        {
            // The account may have been made, key and all, since the file was read.
            _file = null;
            file = Load();
        }
        if (!file.accounts.TryGetValue(id, out var account))
        {
            account = new LocalGamesServiceFile.AccountEntry { name = NameOf(id) };
            file.accounts[id] = account;
        }
        return account;
    }

    // The device's account speaks for its own id only; its key is made on first use and kept with the account.
    private ECDsa? AccountKey(string socialId)
    {
        if (socialId != LocalSignIn.AccountId)
        {
            return null;
        }
        var account = Account();
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        try
        {
            if (account.key.Length > 0)
            {
                key.ImportPkcs8PrivateKey(Convert.FromBase64String(account.key), out _);
                return key;
            }
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            Log.Warning("games", "The local account's key does not read: a new one is made, and the game server's old binding is proven by the recovery code only.");
            key.Dispose();
            key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        }
        account.key = Convert.ToBase64String(key.ExportPkcs8PrivateKey());
        if (!Write())
        {
            key.Dispose();
            return null;
        }
        return key;
    }

    private LocalGamesServiceFile Load()
    {
        if (_file is not null)
        {
            return _file;
        }
        var path = FilePath;
        _file = File.Exists(path) ? Read(path) : new LocalGamesServiceFile();
        return _file;
    }

    private static LocalGamesServiceFile Read(string path)
    {
        try
        {
            if (JsonSerializer.Deserialize(File.ReadAllBytes(path), GamesServiceJsonContext.Default.LocalGamesServiceFile) is { } read)
            {
                return read;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("games", $"The local games service's file does not read ({e.Message}).");
        }
        KeepAside(path);
        return new LocalGamesServiceFile();
    }

    private static void KeepAside(string path)
    {
        try
        {
            File.Move(path, path + AsideSuffix, overwrite: true);
            Log.Warning("games", $"It is kept as {path + AsideSuffix}, and the service starts empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("games", $"It could not be kept aside ({e.Message}); the service starts empty.");
        }
    }

    private bool Write() => Write(_file!);

    private static bool Write(LocalGamesServiceFile file)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(file, GamesServiceJsonContext.Default.LocalGamesServiceFile);
            if (OperatingSystem.IsWindows())
            {
                AtomicFile.WriteAllBytes(FilePath, bytes);
            }
            else
            {
                AtomicFile.WriteAllBytes(FilePath, bytes, OwnerOnly);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("games", $"The local games service could not write its file ({e.Message}).");
            return false;
        }
    }
}

/// <summary>What the stand-in keeps: per account id, its name, best scores by leaderboard and achievement progress.</summary>
public sealed class LocalGamesServiceFile
{
    public Dictionary<string, AccountEntry> accounts = [];

    public sealed class AccountEntry
    {
        public string name = "";
        public Dictionary<string, long> scores = [];
        public Dictionary<string, double> achievements = [];

        /// <summary>The account's private key for the game server (PKCS#8, base64); made on first use.</summary>
        public string key = "";
    }
}
