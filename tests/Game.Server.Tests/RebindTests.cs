/*
 * Tests how an id gets its token and how a lost one is replaced, through the endpoints of a test
 * server. A proof is a recovery code or an ECDSA signature over a text made from the id and a time
 * stamp. ContactAsync and RebindAsync send forms that must succeed, RefusedAsync returns the
 * status and error of one that should not, and AssertOnlyTokenAsync tries the old and the new
 * token. Steps build on the accounts, codes and spent proofs before them, so their order matters.
 * AssertOnlyTokenAsync also restarts the server, so later steps run on stored state.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using Game.Server.Storage;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// A player who lost the token binds a new one, proven by the games service the id was bound with or by the
/// recovery code; the old token is then refused, each proof works once, and an id no one bound is first contact's,
/// unless it is named by its account's key: then that key's signature alone binds it.
/// </summary>
public sealed class RebindTests
{
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheRecoveryCodeBindsANewTokenOnce(StoreKind kind) => ByRecoveryCode(kind);

    [PostgresFact]
    public Task TheRecoveryCodeBindsANewTokenOnceOnPostgres() => ByRecoveryCode(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheGamesServicesProofBindsANewTokenOnce(StoreKind kind) => ByGamesService(kind);

    [PostgresFact]
    public Task TheGamesServicesProofBindsANewTokenOnceOnPostgres() => ByGamesService(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AnIdNamedByItsKeyIsBoundByThatKeyAlone(StoreKind kind) => KeyNamed(kind);

    [PostgresFact]
    public Task AnIdNamedByItsKeyIsBoundByThatKeyAloneOnPostgres() => KeyNamed(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheCodeIsKeptHashedAndNeverLogged(StoreKind kind) => NeverInTheClear(kind);

    [PostgresFact]
    public Task TheCodeIsKeptHashedAndNeverLoggedOnPostgres() => NeverInTheClear(StoreKind.Postgres);

    private static async Task ByRecoveryCode(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var first = await NewCodeAsync(server, token);
        var code = await NewCodeAsync(server, token);
        Assert.Matches("^([2-9A-HJ-NP-Z]{4}-){4}[2-9A-HJ-NP-Z]{4}$", code);

        // The code before the last was replaced; a code is typed in any case, with blanks.
        Assert.Equal((HttpStatusCode.Forbidden, "rc: does not prove the id's account"), await RefusedAsync(server, $"id={id}&rc={first}"));
        // A piece such as "ABCD-EFGH" is sent as "abcd efgh", with a blank at both ends of the
        // whole, so the server has to bring case, dashes and blanks to one form before it
        // compares.
        var typed = Uri.EscapeDataString(" " + code.ToLowerInvariant().Replace("-", " ", StringComparison.Ordinal) + " ");
        // The refused attempt with the older code has not used up the current one.
        var newToken = await RebindAsync(server, $"id={id}&rc={typed}");

        await AssertOnlyTokenAsync(server, id, token, newToken);
        // The code stays spent although AssertOnlyTokenAsync has restarted the server since, so
        // its use is part of the stored state.
        Assert.Equal((HttpStatusCode.Forbidden, "rc: does not prove the id's account"), await RefusedAsync(server, $"id={id}&rc={code}"));
        // An id no one bound has no code to prove: first contact binds it, as ever.
        var stranger = ServerCalls.NewSocialId();
        // The answer reads the same as for a wrong code, so it does not tell whether the id is
        // bound.
        Assert.Equal((HttpStatusCode.Forbidden, "rc: does not prove the id's account"), await RefusedAsync(server, $"id={stranger}&rc={code}"));
        // The refused rebind left nothing behind for the id, so a first contact still succeeds.
        await ServerCalls.FirstContactAsync(server, stranger);
    }

    private static async Task ByGamesService(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        using var account = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var key = Convert.ToBase64String(account.ExportSubjectPublicKeyInfo());
        var id = ServerCalls.NewSocialId();
        // This id is not derived from a key, so first contact takes gk without a signature and
        // keeps it as the key that later proofs are checked against.
        var token = await ContactAsync(server, $"id={id}&gk={Uri.EscapeDataString(key)}");
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();

        // The kept key is named in the form but another key signed, so the signature does not
        // verify.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, Proof(id, key, other, now)));
        var otherKey = Convert.ToBase64String(other.ExportSubjectPublicKeyInfo());
        // Here the signature fits the key sent and is still refused: what counts is the key kept
        // for the id, not the one in the form.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, Proof(id, otherKey, other, now)));
        // Sixteen minutes is one past the window. Key and signature are right, so the stamp alone
        // leads to the refusal, as a 400 and not a 403.
        Assert.Equal((HttpStatusCode.BadRequest, "ts: not within 15 minutes of the server's time"), await RefusedAsync(server, Proof(id, key, account, now - 16 * 60)));
        var proof = Proof(id, key, account, now);
        // The refused attempts above carried the same stamp and did not use it up, so the right
        // proof still works with it.
        var newToken = await RebindAsync(server, proof);

        await AssertOnlyTokenAsync(server, id, token, newToken);
        // The same proof again, under a new Request-Id, is spent; a later one works.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, proof));
        // One second more in the stamp makes a new proof, even for an account that was just
        // rebound.
        await RebindAsync(server, Proof(id, key, account, now + 1));
        // A player bound without a games-service key proves it by its code only.
        var (bare, _) = await ServerCalls.FirstContactAsync(server);
        // No key is kept for this id, so a correct signature by another account's key proves
        // nothing for it.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, Proof(bare, key, account, now + 2)));
        // The key is checked at first contact already, and the id is a new one, so the refusal is
        // about the key.
        Assert.Equal((HttpStatusCode.BadRequest, "gk: not a P-256 public key"), await RefusedAsync(server, $"id={ServerCalls.NewSocialId()}&gk=AAAA", Config.RouterFirstContact));
    }

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task APlayerBoundWithoutAKeySendsItOnceOnTheirToken(StoreKind kind) => KeyAfterwards(kind);

    [PostgresFact]
    public Task APlayerBoundWithoutAKeySendsItOnceOnTheirTokenOnPostgres() => KeyAfterwards(StoreKind.Postgres);

    // A key sent after first contact, on the token: what is refused and why (empty: kept), in the order sent.
    private static readonly (string Case, Func<string, string, string> Body, bool WithToken, HttpStatusCode Status, string Error)[] _keyPosts =
    [
        ("no token", (key, _) => $"gk={key}", false, HttpStatusCode.Unauthorized, ""),
        ("no key", (_, _) => "", true, HttpStatusCode.BadRequest, "gk: missing"),
        ("not a key", (_, _) => "gk=AAAA", true, HttpStatusCode.BadRequest, "gk: not a P-256 public key"),
        ("a key on another curve", (_, other) => $"gk={other}", true, HttpStatusCode.BadRequest, "gk: not a P-256 public key"),
        ("the account's key", (key, _) => $"gk={key}", true, HttpStatusCode.OK, ""),
        ("the same key again", (key, _) => $"gk={key}", true, HttpStatusCode.OK, ""),
    ];

    private static async Task KeyAfterwards(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        using var account = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var thief = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // A sound public key on P-384, for the row that a check for just some valid key would let
        // through.
        using var otherCurve = ECDsa.Create(ECCurve.NamedCurves.nistP384);
        var key = Convert.ToBase64String(account.ExportSubjectPublicKeyInfo());
        // Bound without gk, which leaves the id open to take a key later on its token.
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Before the key is sent, the games service proves nothing for the id.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, Proof(id, key, account, now)));
        // The rows run in order on one account: the refused ones come while no key is kept, the
        // fifth row stores it, and the sixth sends it again and is answered OK, not refused as a
        // change.
        foreach (var (name, body, withToken, status, error) in _keyPosts)
        {
            using var reply = await ServerCalls.PostAsync(server, Config.RouterGamesKey,
                body(Uri.EscapeDataString(key), Uri.EscapeDataString(Convert.ToBase64String(otherCurve.ExportSubjectPublicKeyInfo()))), withToken ? token : null);
            Assert.True(reply.StatusCode == status, $"{name}: answered {(int)reply.StatusCode}");
            // An empty error leaves the body unread: the row without a token checks its 401 alone.
            if (error.Length > 0)
            {
                Assert.Equal(error, (await ServerCalls.RefusalAsync(reply)).Error);
            }
        }
        // Another key is never put in place of the one kept, even on the player's own token.
        var thiefKey = Convert.ToBase64String(thief.ExportSubjectPublicKeyInfo());
        // The token is right and the key well formed, so the refusal comes from the key already
        // kept. Were it replaced, whoever held the token could move the account to a key of their
        // own.
        using (var replaced = await ServerCalls.PostAsync(server, Config.RouterGamesKey, $"gk={Uri.EscapeDataString(thiefKey)}", token))
        {
            Assert.Equal((HttpStatusCode.Forbidden, "gk: another key is kept for the id"), (replaced.StatusCode, (await ServerCalls.RefusalAsync(replaced)).Error));
        }
        // Confirms that the refused key was not stored all the same.
        Assert.Equal((HttpStatusCode.Forbidden, "sg: does not prove the id's account"), await RefusedAsync(server, Proof(id, thiefKey, thief, now)));
        // The key sent proves the id from then on.
        var newToken = await RebindAsync(server, Proof(id, key, account, now + 1));
        await AssertOnlyTokenAsync(server, id, token, newToken);
        // A player whose first contact carried the key cannot swap it either.
        var keyed = ServerCalls.NewSocialId();
        // The same key is accepted for a second id, so one games-service account may stand behind
        // more than one player; what is fixed is the key of an id.
        var keyedToken = await ContactAsync(server, $"id={keyed}&gk={Uri.EscapeDataString(key)}");
        using var swapped = await ServerCalls.PostAsync(server, Config.RouterGamesKey, $"gk={Uri.EscapeDataString(thiefKey)}", keyedToken);
        Assert.Equal(HttpStatusCode.Forbidden, swapped.StatusCode);
    }

    // A first contact for the owner's key-named id, sent ahead of the owner: how it is refused, in the order sent.
    private static readonly (string Case, Func<string, string, ECDsa, ECDsa, long, string> Body, HttpStatusCode Status, string Error)[] _squats =
    [
        ("the id alone", (id, _, _, _, _) => $"id={id}", HttpStatusCode.BadRequest, "gk: missing, and the id is named by its account's key"),
        ("the squatter's own key and signature", (id, _, _, squatter, now) => Contact(id, Key(squatter), squatter, now), HttpStatusCode.Forbidden,
            "gk: is not the key the id is named by"),
        ("the owner's key, unsigned", (id, key, _, _, _) => $"id={id}&gk={Uri.EscapeDataString(key)}", HttpStatusCode.BadRequest, "ts: missing"),
        ("the owner's key, signed by the squatter", (id, key, _, squatter, now) => Contact(id, key, squatter, now), HttpStatusCode.Forbidden,
            "sg: does not prove the id's account"),
        ("the owner's signature of a rebind, not of a contact", (id, key, owner, _, now) => Proof(id, key, owner, now), HttpStatusCode.Forbidden,
            "sg: does not prove the id's account"),
        ("the owner's contact signed an hour ago", (id, key, owner, _, now) => Contact(id, key, owner, now - 3600), HttpStatusCode.BadRequest,
            "ts: not within 15 minutes of the server's time"),
    ];

    private static async Task KeyNamed(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        using var owner = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var squatter = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var key = Key(owner);
        // The id is computed from the public key, so a key can be checked against it before
        // anything is stored for the id.
        var id = AccountProof.IdNamedBy(owner.ExportSubjectPublicKeyInfo());
        Assert.True(AccountProof.IsKeyNamed(id));
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Each row lacks one part of a valid contact: key and signature, the right key, a
        // signature, the right signer, the right purpose, a fresh stamp. The rebind row fails
        // because a rebind and a contact sign different texts, so one cannot stand in for the
        // other.
        foreach (var (name, body, status, error) in _squats)
        {
            // Status and error are compared in one condition, so that the row's name can serve as
            // the failure message.
            Assert.True((status, error) == await RefusedAsync(server, body(id, key, owner, squatter, now), Config.RouterFirstContact), name);
        }

        // None of them took the id: its owner binds it, and proves it later by the same key.
        var token = await ContactAsync(server, Contact(id, key, owner, now));
        // First contact has kept the key, so a rebind signed by it works without sending the key
        // again on a token.
        var newToken = await RebindAsync(server, Proof(id, key, owner, now + 1));
        await AssertOnlyTokenAsync(server, id, token, newToken);
        // An id of the form made before keys named ids is still first contact's.
        await ServerCalls.FirstContactAsync(server, ServerCalls.NewSocialId());
    }

    private static string Key(ECDsa account) => Convert.ToBase64String(account.ExportSubjectPublicKeyInfo());

    /// <summary>
    /// Signs ContactText where Proof signs Text. The form around them is built alike, so besides
    /// the route it is the signed text that separates a first contact from a rebind.
    /// </summary>
    private static string Contact(string id, string key, ECDsa signer, long stamp) => Signed(AccountProof.ContactText(id, stamp), id, key, signer, stamp);

    private static async Task NeverInTheClear(StoreKind kind)
    {
        var logged = new List<string>();
        void OnLog(LogEntry entry)
        {
            // Entries may come from the server's threads, and a List does not allow concurrent
            // adding; the checks at the end take the same lock.
            lock (logged)
            {
                logged.Add(entry.Message);
            }
        }
        // Debug lets the more detailed entries through, so a code logged at a low level is seen
        // too. The level and the event are shared by the whole process.
        Log.MinimumLevel = LogLevel.Debug;
        Log.Written += OnLog;
        string code;
        // Declared outside the try, so the store is disposed after the server that uses it.
        using var storeOwner = TestStore.Create(kind);
        try
        {
            // Disposed when the try body ends, ahead of the finally block, so entries written
            // while the server stops are still collected.
            using var server = ServerCalls.StartWithProbe(kind, storeOwner);
            var (id, token) = await ServerCalls.FirstContactAsync(server);
            // The refused code below is this one with an X added, so a log entry quoting the typed
            // text would contain the real code and fail the check.
            code = await NewCodeAsync(server, token);
            // A wrong code is refused with a warning, which must not carry the right one either.
            Assert.Equal(HttpStatusCode.Forbidden, (await RefusedAsync(server, $"id={id}&rc={code}X")).Status);
            // Opens the store beside the running server to see the column itself, and not what an
            // endpoint tells of it.
            await using var database = await Database.OpenAsync(server.Store, CancellationToken.None);
            var hashes = await database.ReadAsync(session => session.RowsAsync("SELECT recovery_hash FROM players", row => row.GetString(0)), CancellationToken.None);
            // One player was made, so one row is expected. The comparison works because the same
            // code gives the same hash again.
            Assert.Equal([RecoveryCode.Hash(code)], hashes);
        }
        finally
        {
            // Runs after a failed assertion as well; otherwise the handler and the Debug level
            // would carry over into tests run later in the process.
            Log.Written -= OnLog;
            Log.MinimumLevel = LogLevel.Info;
        }
        lock (logged)
        {
            // With no entries the next check would pass without having looked at anything.
            Assert.NotEmpty(logged);
            // The second search, without dashes, catches the code logged as its bare 20 signs.
            Assert.DoesNotContain(logged, message => message.Contains(code, StringComparison.Ordinal) || message.Contains(code.Replace("-", "", StringComparison.Ordinal), StringComparison.Ordinal));
        }
    }

    private static string Proof(string id, string key, ECDsa signer, long stamp) => Signed(AccountProof.Text(id, stamp), id, key, signer, stamp);

    private static string Signed(string text, string id, string key, ECDsa signer, long stamp)
    {
        // The signature is r and s side by side at a fixed length, 64 bytes on P-256, and not DER,
        // so the server has to verify it in this same format.
        var signature = signer.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        // The stamp goes out in ts as well as in the signed text, because the server needs it to
        // rebuild that text. Base64 is escaped, as a plus sign would arrive as a blank.
        return $"id={id}&gk={Uri.EscapeDataString(key)}&ts={stamp.ToString(CultureInfo.InvariantCulture)}&sg={Uri.EscapeDataString(Convert.ToBase64String(signature))}";
    }

    /// <summary>
    /// Asks as the token's player. A further call replaces the code given before, so the last one
    /// returned is the one that binds.
    /// </summary>
    private static async Task<string> NewCodeAsync(TestServer server, string token)
    {
        using var reply = await ServerCalls.PostAsync(server, Config.RouterRecoveryCode, "", token);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"the recovery code answered {(int)reply.StatusCode}: {text}");
        return JsonSerializer.Deserialize(text, NetJsonContext.Default.RecoveryCodeData)!.rc;
    }

    /// <summary>
    /// A rebind answers with the same FirstContactData as a first contact, so the same helper reads
    /// the new token from another route.
    /// </summary>
    private static Task<string> RebindAsync(TestServer server, string body) => ContactAsync(server, body, Config.RouterRebind);

    /// <summary>
    /// Sends no token, as a new player or one who lost it has none, so whatever proof is needed
    /// must be in the body.
    /// </summary>
    private static async Task<string> ContactAsync(TestServer server, string body, string route = Config.RouterFirstContact)
    {
        using var reply = await ServerCalls.PostAsync(server, route, body);
        var text = await reply.Content.ReadAsStringAsync();
        // The body goes into the message because the status alone would not tell which rule
        // refused the call.
        Assert.True(reply.StatusCode == HttpStatusCode.OK, $"{route} answered {(int)reply.StatusCode}: {text}");
        return JsonSerializer.Deserialize(text, NetJsonContext.Default.FirstContactData)!.tk;
    }

    /// <summary>
    /// Does not itself assert a refusal: the caller compares the pair, so the status has to match
    /// as well as the text.
    /// </summary>
    private static async Task<(HttpStatusCode Status, string Error)> RefusedAsync(TestServer server, string body, string route = Config.RouterRebind)
    {
        using var reply = await ServerCalls.PostAsync(server, route, body);
        return (reply.StatusCode, (await ServerCalls.RefusalAsync(reply)).Error);
    }

    // The new token writes as the player, at once and after a restart; the old one is refused.
    private static async Task AssertOnlyTokenAsync(TestServer server, string id, string oldToken, string newToken)
    {
        Assert.NotEqual(oldToken, newToken);
        // Round 0 runs before this method's first restart and round 1 after it, when the answer
        // must come from stored state. The restart after round 1 means callers go on with a
        // freshly started server.
        for (var round = 0; round < 2; round++)
        {
            using var written = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=x", newToken);
            Assert.Equal(HttpStatusCode.OK, written.StatusCode);
            // The very same write as above, so the token alone makes the difference between 200
            // and 401.
            using var old = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=x", oldToken);
            Assert.Equal(HttpStatusCode.Unauthorized, old.StatusCode);
            server.Restart();
        }
    }
}
