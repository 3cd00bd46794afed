/*
 * Drives the backup and restore routes over HTTP against a server started inside each test, on
 * SQLite and, for the store-dependent cases, again on Postgres through shared private methods. A
 * test takes a player's id and token from FirstContactAsync, saves through BackupAsync and reads
 * back through RestoreAsync. Two kinds of refusal are kept apart: a save made from the wrong
 * version is answered with HTTP 200 and a code in the body, while a malformed, oversized or
 * forbidden request gets an HTTP error status. Where a refusal must leave the data alone, a
 * restore follows to show it.
 */
using System.Globalization;
using System.Net;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Server.Hosting;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The cloud save: a save made from the stored one (or the first, or a test build's) is taken under the next version,
/// one made elsewhere is refused with the stored save's time and device; a restore gives the stored save, or 502.
/// Only the token's player, or the operator, reaches a save.
/// </summary>
public sealed class BackupRoutesTests
{
    // Each step: the version sent, then the code and version answered (the package is stored on each 200).
    private sealed record Steps(int[] Sent, int[] Codes, int[] Versions);

    /// <summary>
    /// The codes are those in the body, not HTTP statuses. The test build's row traced: 0 is stored
    /// as 1, 1 as 2, -1000 skips the comparison and is stored as 3, then 1 does not match 3 and is
    /// refused, and -1000 is stored as 4. A refused step answers the stored version, not the one
    /// sent. With nothing stored there is nothing to compare, so a first save sent as 7 still
    /// becomes 1.
    /// </summary>
    private static readonly Dictionary<string, Steps> _steps = new()
    {
        ["first save"] = new([0], [200], [1]),
        ["first save sent with a stale number"] = new([7], [200], [1]),
        ["from the stored one"] = new([0, 1, 2], [200, 200, 200], [1, 2, 3]),
        ["from an older copy"] = new([0, 1, 1], [200, 200, 404], [1, 2, 2]),
        ["from a newer number than stored"] = new([0, 5], [200, 404], [1, 1]),
        ["a test build over anything"] = new([0, 1, -1000, 1, -1000], [200, 200, 200, 404, 200], [1, 2, 3, 3, 4]),
    };

    /// <summary>
    /// Hands out the keys only: Steps is private, so a public test method could not take it as a
    /// parameter. The name also tells the cases apart in the test results.
    /// </summary>
    public static TheoryData<string> StepNames => [.. _steps.Keys];

    /// <summary>
    /// This test and its Postgres twin look up the same row and run the same Backs, so a row added
    /// to _steps is checked on both stores.
    /// </summary>
    [Theory, MemberData(nameof(StepNames))]
    public Task TakesASaveMadeFromTheStoredOne(string steps) => Backs(StoreKind.Sqlite, _steps[steps]);

    [PostgresTheory, MemberData(nameof(StepNames))]
    public Task TakesASaveMadeFromTheStoredOneOnPostgres(string steps) => Backs(StoreKind.Postgres, _steps[steps]);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ARefusalNamesTheStoredSavesTimeAndDevice(StoreKind kind) => NamesStoredSave(kind);

    [PostgresFact]
    public Task ARefusalNamesTheStoredSavesTimeAndDeviceOnPostgres() => NamesStoredSave(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task RestoresTheStoredSaveOr502(StoreKind kind) => Restores(kind);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TakesTheGamesOwnPackageOfAFullProfile(StoreKind kind) => TakesGamesPackage(kind);

    [PostgresFact]
    public Task TakesTheGamesOwnPackageOfAFullProfileOnPostgres() => TakesGamesPackage(StoreKind.Postgres);

    // As many heroes as a profile holds, packed by the game's own writer; it comes back as sent and reads whole.
    private static async Task TakesGamesPackage(StoreKind kind)
    {
        var profile = new DataCreatePlayer();
        var heroes = new Dictionary<int, ShortDataPlayer>();
        for (var i = 0; i < BackupPackage.MaxSlots; i++)
        {
            var slot = profile.AddSlot(i % 6, "Hero " + i.ToString(CultureInfo.InvariantCulture));
            // Keyed by the index AddSlot gave the slot, not by i, so that each hero's record
            // belongs to a slot of the profile.
            heroes[slot.indexCreate] = new ShortDataPlayer(new DataPlayer { namePlayer = slot.namePlayer });
        }
        var package = BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(profile), new ShortDataAccount(new DataAccount()), heroes, new ShortDataOthers()));
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var body = $"id={id}&dt={ProgressCalls.Escape(package)}&bv=0&vd=0&dv=pc";
        var (status, taken) = await ProgressCalls.PostAsync(server, Config.RouterBackupData, body, token, NetJsonContext.Default.BackupResult);
        Assert.Equal((200, ErrorCode.Success), (status, taken!.er));
        var restored = await RestoreAsync(server, id, token);
        // Equal as text: the server has to give back the package it was sent, not a repacked one
        // with the same content.
        Assert.Equal(package, restored.dt);
        Assert.True(BackupPackage.TryUnpack(restored.dt, out var content, out var error), error);
        // A dictionary that is only added to lists its keys in the order they came, so the left
        // side is in slot order and this needs indexCreate to rise from slot to slot. The unpacked
        // side is sorted, so the reader may return heroes in any order.
        Assert.Equal(heroes.Keys, content.Heroes.Keys.Order());
    }

    [PostgresFact]
    public Task RestoresTheStoredSaveOr502OnPostgres() => Restores(StoreKind.Postgres);

    // The operator's credential in the settings, the one the request presents (null: none); whether another's save is given.
    public static TheoryData<string, string?, bool> Operators => new()
    {
        { "op-secret", "op-secret", true },
        { "op-secret", "op-wrong", false },
        { "op-secret", "op-secret2", false },
        { "op-secret", null, false },
        { "", "", false }, // no operator set: an empty header opens nothing
    };

    /// <summary>
    /// The value op-secret2 begins with the right credential, so it would pass a check that
    /// compared only the start.
    /// </summary>
    [Theory, MemberData(nameof(Operators))]
    public async Task OnlyTheOperatorRestoresAnotherPlayersSave(string setting, string? presented, bool given)
    {
        using var server = TestServer.Start(settings: new ServerSettings { operatorCredential = setting });
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // The request carries this second player's valid token with the first player's id, so the
        // operator's header alone decides between 200 and 403.
        var (_, token) = await ServerCalls.FirstContactAsync(server);
        await BackupAsync(server, other, otherToken, 0, "theirs");
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(Config.RouterRestoreData))
        {
            Content = new FormUrlEncodedContent([new("id", other), new("bv", "0")]),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        if (presented is not null)
        {
            request.Headers.TryAddWithoutValidation(OperatorHeader.Name, presented);
        }
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(given ? HttpStatusCode.OK : HttpStatusCode.Forbidden, reply.StatusCode);
        if (given)
        {
            var data = System.Text.Json.JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.BackupData)!;
            Assert.Equal(ProgressCalls.Package("theirs"), data.dt);
        }
    }

    // The form of a backup (with {id} the caller's id, {other} another player's, {dt} a good package); the status and error named.
    private sealed record BadBackup(string Form, int Status, string Error);

    // The profile and the account as a fresh game has them.
    private static readonly (string, string)[] _records = [("dataCreatePlayerObscured", "{}"), ("dataAccountObscured", "{}")];

    /// <summary>
    /// Static fields are initialised in the order they are written, and the rows built by Unread
    /// read _records at once, so _records has to stay above this table; below it, it would still be
    /// null and the class could not be initialised. The two statuses for large packages differ in
    /// cause: 413 means that the content is over the cap (2 MiB is 2,097,152 bytes against
    /// 1,048,576), 400 that the package is not what it claims to be.
    /// </summary>
    private static readonly Dictionary<string, BadBackup> _badBackups = new()
    {
        ["another player's id"] = new("id={other}&dt={dt}&bv=0&vd=0&dv=pc", 403, "id: not the token's player"),
        ["a package that does not decompress"] = new("id={id}&dt=bm90IGEgcGFja2FnZQ%3D%3D&bv=0&vd=0&dv=pc", 400, "dt: not a compressed save package"),
        ["a package that is not Base64"] = new("id={id}&dt=%21%21&bv=0&vd=0&dv=pc", 400, "dt: not a compressed save package"),
        ["no package"] = new("id={id}&bv=0&vd=0&dv=pc", 400, "dt: missing"),
        ["an edition flag of 2"] = new("id={id}&dt={dt}&bv=2&vd=0&dv=pc", 400, "bv: outside 0 to 1"),
        ["a version below the test build's"] = new("id={id}&dt={dt}&bv=0&vd=-1001&dv=pc", 400, "vd: outside -1000"),
        ["a device model too long"] = new("id={id}&dt={dt}&bv=0&vd=0&dv=" + new string('d', 129), 400, "dv: not 0 to 128 characters long"),
        ["a device model with a NUL"] = new("id={id}&dt={dt}&bv=0&vd=0&dv=pc%00x", 400, "dv: holds a control character"),
        ["a package that inflates past the cap"] = new("id={id}&dt=" + ProgressCalls.Escape(StringCompressor.CompressString(new string('a', 2 * 1024 * 1024))) + "&bv=0&vd=0&dv=pc",
            413, "dt: inflates to over 1048576 bytes"),
        ["60 MiB of zeros that says so"] = new("id={id}&dt=" + ProgressCalls.Escape(Bomb(60 * 1024 * 1024)) + "&bv=0&vd=0&dv=pc", 413, "dt: inflates to over 1048576 bytes"),
        ["60 MiB of zeros that says it is 100 bytes"] = new("id={id}&dt=" + ProgressCalls.Escape(Bomb(100)) + "&bv=0&vd=0&dv=pc", 400, "dt: not a compressed save package"),
        // Packages that unpack but that the game would not restore.
        ["20,001 heroes"] = Unread(_records.Concat(Enumerable.Range(0, 20_001).Select(i => ("dataPlayerObscured" + i.ToString(CultureInfo.InvariantCulture), "{}")))),
        ["a hero at slot 2,147,483,647"] = Unread(_records.Append(("dataPlayerObscured2147483647", "{}"))),
        ["a profile of 13 slots"] = Unread([("dataCreatePlayerObscured", "{\\\"lpc\\\":[" + string.Join(',', Enumerable.Repeat("{}", 13)) + "]}"), ("dataAccountObscured", "{}")]),
        ["100,000 nested lists"] = new("id={id}&dt=" + ProgressCalls.Escape(StringCompressor.CompressString(Nested(100_000))) + "&bv=0&vd=0&dv=pc", 400, "dt: not a save the game reads"),
        ["a record value that is a number"] = new("id={id}&dt=" + ProgressCalls.Escape(StringCompressor.CompressString(
            "{\"listDataSaving\":[{\"key\":\"dataCreatePlayerObscured\",\"value\":5},{\"key\":\"dataAccountObscured\",\"value\":\"{}\"}]}")) + "&bv=0&vd=0&dv=pc",
            400, "dt: not a save the game reads"),
        ["a hero nested 50,000 deep"] = Unread(_records.Append(("dataPlayerObscured0", "{\\\"x\\\":" + Nested(50_000) + "}"))),
        ["no profile"] = Unread([("dataAccountObscured", "{}"), ("k", "mine")]),
        ["a profile that is not one"] = Unread([("dataCreatePlayerObscured", "[]"), ("dataAccountObscured", "{}")]),
    };

    /// <summary>
    /// Builds a row whose package decompresses properly, so that only its content can be the reason
    /// for the refusal. A record's value is JSON text inside a JSON string, which is why the rows
    /// with quotes in a value write them already escaped.
    /// </summary>
    private static BadBackup Unread(IEnumerable<(string, string)> entries) =>
        new("id={id}&dt=" + ProgressCalls.Escape(StringCompressor.CompressString(ProgressCalls.PackageJson(entries))) + "&bv=0&vd=0&dv=pc",
            400, "dt: not a save the game reads");

    /// <summary>
    /// Nested(2) gives [[]]. At 100,000 deep the text is 200,000 characters, well under the
    /// inflated cap, so the depth is tested and not the size. Placed inside a hero's value, the
    /// nesting is just a string to the outer JSON and is met only when that record itself is read.
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    // A package of 60 MiB of zeros (some 60 KB packed) whose prefix announces the given length.
    private static string Bomb(int announced)
    {
        var packed = Convert.FromBase64String(StringCompressor.CompressString(new string('\0', 60 * 1024 * 1024)));
        // Overwrites the four-byte length at the front and leaves the compressed data as it was.
        // Given 62,914,560 the prefix is true and over the cap, which answers 413; given 100 it is
        // under the cap but does not match the data, which answers 400.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(packed, announced);
        return Convert.ToBase64String(packed);
    }

    public static TheoryData<string> BadBackupNames => [.. _badBackups.Keys];

    [Theory, MemberData(nameof(BadBackupNames))]
    public Task RefusesABadBackupAndKeepsTheStoredSaves(string name) => RefusesBadBackup(StoreKind.Sqlite, name);

    [PostgresTheory, MemberData(nameof(BadBackupNames))]
    public Task RefusesABadBackupAndKeepsTheStoredSavesOnPostgres(string name) => RefusesBadBackup(StoreKind.Postgres, name);

    private static async Task RefusesBadBackup(StoreKind kind, string name)
    {
        var row = _badBackups[name];
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // Both players get a save first, so that a bad request that changed either one is noticed,
        // also in the row that names the other player's id.
        await BackupAsync(server, id, token, 0, "mine");
        await BackupAsync(server, other, otherToken, 0, "theirs");
        // Ids exist only once the server has answered, so the static rows hold placeholders that
        // are filled here. Rows that bring their own package have no {dt} and keep it.
        var body = row.Form.Replace("{id}", id, StringComparison.Ordinal).Replace("{other}", other, StringComparison.Ordinal)
            .Replace("{dt}", ProgressCalls.Escape(ProgressCalls.Package("new")), StringComparison.Ordinal);
        using var reply = await ServerCalls.PostAsync(server, Config.RouterBackupData, body, token);
        Assert.Equal(row.Status, (int)reply.StatusCode);
        // Only the start is compared, so a row may give part of the message, as "vd: outside
        // -1000" does.
        Assert.StartsWith(row.Error, (await ServerCalls.RefusalAsync(reply)).Error, StringComparison.Ordinal);
        Assert.Equal(ProgressCalls.Package("mine"), (await RestoreAsync(server, id, token)).dt);
        Assert.Equal(ProgressCalls.Package("theirs"), (await RestoreAsync(server, other, otherToken)).dt);
    }

    [Fact]
    public async Task ABackupWithoutATokenOrWithAReplayedRequestIdIsNotApplied()
    {
        using var server = TestServer.Start();
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var body = $"id={id}&dt={ProgressCalls.Escape(ProgressCalls.Package("a"))}&bv=0&vd=0&dv=pc";
        using (var anonymous = await ServerCalls.PostAsync(server, Config.RouterBackupData, body))
        {
            Assert.Equal(HttpStatusCode.Unauthorized, anonymous.StatusCode);
        }
        // The player still has no save at all, so the 401 came before anything was stored.
        Assert.Equal(ErrorCode.Server_User_Not_Exist, (await RestoreAsync(server, id, token)).er);
        // One id for both posts is what makes the second a retry. Handled as a new backup, its
        // vd=0 would be compared with the stored version 1 and refused, so the answer would differ
        // from the first.
        var requestId = ServerCalls.NewRequestId();
        string firstAnswer;
        using (var first = await ServerCalls.PostAsync(server, Config.RouterBackupData, body, token, requestId))
        {
            Assert.Equal(HttpStatusCode.OK, first.StatusCode);
            firstAnswer = await first.Content.ReadAsStringAsync();
        }
        // The retry hears the first answer again, and nothing is saved twice.
        using var again = await ServerCalls.PostAsync(server, Config.RouterBackupData, body, token, requestId);
        Assert.Equal((HttpStatusCode.OK, firstAnswer), (again.StatusCode, await again.Content.ReadAsStringAsync()));
        Assert.Equal(1, (await RestoreAsync(server, id, token)).vd);
    }

    [Fact]
    public async Task ABackupUpToItsCapIsTakenAndOneOverItIsNotRead()
    {
        // The body's cap alone: the inflated one raised past what this package inflates to.
        using var server = TestServer.Start(settings: new ServerSettings { caps = new ServerCaps { backupInflatedBytes = 8 * 1024 * 1024 } });
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // Random text hardly compresses: the package alone comes near the 4 MiB cap.
        var noise = Convert.ToBase64String(System.Security.Cryptography.RandomNumberGenerator.GetBytes(2_200_000));
        var package = StringCompressor.CompressString(ProgressCalls.PackageJson(_records.Append(("noise", noise))));
        var body = $"id={id}&bv=0&vd=0&dv=pc&dt=" + ProgressCalls.Escape(package);
        // Guards the test's own premise. 2,200,000 random bytes are 2,933,336 Base64 characters;
        // compression wins back about a quarter, the package's own Base64 adds it again, and
        // escaping '+' and '/' lifts the body past 3,000,000. The noise inflates to more than the
        // default 1,048,576 bytes, hence the raised setting above.
        Assert.InRange(body.Length, 3_000_000, 4 * 1024 * 1024);
        using (var taken = await ServerCalls.PostAsync(server, Config.RouterBackupData, body, token))
        {
            Assert.Equal(HttpStatusCode.OK, taken.StatusCode);
        }
        // One byte over the cap is refused from its declared length, before the body is sent.
        using var socket = new System.Net.Sockets.TcpClient();
        // A raw socket can send the head and then hold the body back, which shows that the refusal
        // does not wait for it.
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(server.BaseAddress).Port);
        // Not a timing: a safety net, so that a server waiting for the body fails the test instead of hanging it.
        socket.ReceiveTimeout = 60_000;
        var stream = socket.GetStream();
        // The declared length is 4,194,305, one more than the cap. The token is valid and the
        // request id new, so the length is the only thing left to refuse.
        var head = $"POST {Config.RouterBackupData} HTTP/1.1\r\nHost: 127.0.0.1\r\nAuthorization: Bearer {token}\r\nRequest-Id: {ServerCalls.NewRequestId()}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {4 * 1024 * 1024 + 1}\r\n\r\n";
        await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(head));
        var reply = new byte[4096];
        // ReceiveTimeout applies to synchronous reads only; with ReadAsync the safety net would
        // not work.
        var text = System.Text.Encoding.ASCII.GetString(reply, 0, stream.Read(reply, 0, reply.Length));
        Assert.StartsWith("HTTP/1.1 413", text, StringComparison.Ordinal);
        Assert.Contains($"body: over {4 * 1024 * 1024} bytes", text, StringComparison.Ordinal);
        // The save taken before is still the stored one.
        Assert.Equal(package, (await RestoreAsync(server, id, token)).dt);
    }

    /// <summary>
    /// Plays one row of _steps against a new player and restores after each step, so a refused save
    /// that was stored all the same shows at once.
    /// </summary>
    private static async Task Backs(StoreKind kind, Steps steps)
    {
        var (sent, codes, versions) = (steps.Sent, steps.Codes, steps.Versions);
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var stored = "";
        for (var i = 0; i < sent.Length; i++)
        {
            // Each step has its own marker, so the restored package tells which step was stored.
            // In "from an older copy" the third step is refused and the restore must still give
            // "save 1". This needs Package to return the same text for the same marker.
            var result = await BackupAsync(server, id, token, sent[i], "save " + i);
            Assert.Equal((codes[i], versions[i]), (result.er, result.vd));
            if (result.er == ErrorCode.Success)
            {
                stored = "save " + i;
            }
            var restored = await RestoreAsync(server, id, token);
            Assert.Equal((ErrorCode.Success, versions[i], ProgressCalls.Package(stored)), (restored.er, restored.vd, restored.dt));
        }
    }

    /// <summary>
    /// Two devices take turns on one player's save, and the clock moves between them so that the
    /// time of saving differs from the time of refusal.
    /// </summary>
    private static async Task NamesStoredSave(StoreKind kind)
    {
        using var server = TestServer.Start(kind, clock: new ManualClock(new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero)));
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        await BackupAsync(server, id, token, 0, "phone", device: "Phone X");
        server.Clock.Advance(TimeSpan.FromHours(30));
        var refused = await BackupAsync(server, id, token, 0, "tablet", device: "Tablet Y");
        // Thirty hours have passed, yet ti is still the time at which the phone saved, and dv
        // names the phone, not the tablet that asked.
        Assert.Equal((ErrorCode.Normal_Error, 1, "20240305070809", "Phone X"), (refused.er, refused.vd, refused.ti, refused.dv));
        var taken = await BackupAsync(server, id, token, 1, "tablet", device: "Tablet Y");
        Assert.Equal((ErrorCode.Success, 2), (taken.er, taken.vd));
        // The phone still holds version 1 while the tablet has stored 2, so now the phone is
        // refused, with the tablet's time: 07:08:09 plus 30 hours is 13:08:09 the next day.
        var later = await BackupAsync(server, id, token, 1, "phone again", device: "Phone X");
        Assert.Equal((ErrorCode.Normal_Error, 2, "20240306130809", "Tablet Y"), (later.er, later.vd, later.ti, later.dv));
    }

    private static async Task Restores(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // Having no save is an answer, not an HTTP error: RestoreAsync requires status 200, and
        // the code in the body tells it.
        var none = await RestoreAsync(server, id, token);
        Assert.Equal((ErrorCode.Server_User_Not_Exist, 0, ""), (none.er, none.vd, none.dt));
        await BackupAsync(server, other, otherToken, 0, "theirs");
        // Another player's save must not turn up under this id, so the answer stays the same as
        // before.
        Assert.Equal(ErrorCode.Server_User_Not_Exist, (await RestoreAsync(server, id, token)).er);
        // With a valid token for the wrong player the status is 403; without a token, below, it is
        // 401.
        using (var refused = await ServerCalls.PostAsync(server, Config.RouterRestoreData, $"id={other}&bv=0", token))
        {
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
            Assert.Equal((ErrorCode.Login_Required, "id: not the token's player"), await ServerCalls.RefusalAsync(refused));
        }
        using (var anonymous = await ServerCalls.PostAsync(server, Config.RouterRestoreData, $"id={other}&bv=0"))
        {
            Assert.Equal(HttpStatusCode.Unauthorized, anonymous.StatusCode);
        }
        await BackupAsync(server, id, token, 0, "mine");
        var mine = await RestoreAsync(server, id, token);
        Assert.Equal((ErrorCode.Success, 1, ProgressCalls.Package("mine")), (mine.er, mine.vd, mine.dt));
    }

    /// <summary>
    /// Requires HTTP 200, so it serves only well-formed backups. A refusal over the version passes
    /// here as well, and the caller has to check er. Tests that expect an error status post the
    /// form themselves.
    /// </summary>
    private static async Task<BackupResult> BackupAsync(TestServer server, string id, string token, int version, string marker, string device = "pc")
    {
        // Base64 can contain '+', which a form reads as a space, so the package has to be escaped,
        // as does a device name with a space in it.
        var body = $"id={id}&dt={ProgressCalls.Escape(ProgressCalls.Package(marker))}&bv=0&vd={version}&dv={ProgressCalls.Escape(device)}";
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterBackupData, body, token, NetJsonContext.Default.BackupResult);
        Assert.Equal(200, status);
        return reply!;
    }

    /// <summary>
    /// Returns the body whether or not a save was found; callers that expect one check er or the
    /// package.
    /// </summary>
    private static async Task<BackupData> RestoreAsync(TestServer server, string id, string token)
    {
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterRestoreData, $"id={id}&bv=0", token, NetJsonContext.Default.BackupData);
        Assert.Equal(200, status);
        return reply!;
    }
}
