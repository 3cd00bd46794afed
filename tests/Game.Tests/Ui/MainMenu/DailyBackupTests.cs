/*
 * Checks the once-a-day backup in two layers: the date rules of DailyBackupRule on fixed times,
 * and the routine that the home screen starts by itself, run against a loopback server. Menu
 * scripts the server's answers before the game starts. A test then lets game time pass, waits for
 * the day's mark or for a restore request, and examines the recorded requests, the preferences and
 * the profile.
 */
using Engine.Serialization;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class DailyBackupTests
{
    /// <summary>
    /// The "today" of both tables: 14 May 2026, so times on 13 May count as yesterday.
    /// </summary>
    private static readonly DateTime _now = new(2026, 5, 14, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Case, the profile's last backup, the stored mark, and whether a backup is due. Either a last
    /// backup or a mark on today's whole date stops it. The last three rows put the last backup on
    /// yesterday so that the mark alone decides: 20260514 matches today, while 20260414 and a bare
    /// 14 do not.
    /// </summary>
    public static TheoryData<string, TimeInGame?, int?, bool> DueCases => new()
    {
        { "never backed up", null, null, true },
        { "backed up today", new TimeInGame(2026, 5, 14, 1, 0, 0), null, false },
        { "backed up on this day of another month", new TimeInGame(2026, 4, 14, 1, 0, 0), null, true },
        { "backed up on this day of another year", new TimeInGame(2025, 5, 14, 1, 0, 0), null, true },
        { "marked today", new TimeInGame(2026, 5, 13, 1, 0, 0), 20260514, false },
        { "marked on this day of another month", new TimeInGame(2026, 5, 13, 1, 0, 0), 20260414, true },
        { "an old day-of-month mark", new TimeInGame(2026, 5, 13, 1, 0, 0), 14, true },
    };

    /// <summary>
    /// Compares inside Assert.True and not with Assert.Equal, so that a failure prints the name of
    /// the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(DueCases))]
    public void IsDueOncePerWholeUtcDate(string what, TimeInGame? lastBackup, int? mark, bool due) =>
        Assert.True(due == DailyBackupRule.IsDue(_now, lastBackup, mark), what);

    /// <summary>
    /// Case, the time in the stored backup, the device's time, and whether it may be replaced. Both
    /// must fall on the same whole date, and that date must lie before today: 8:00 and 9:00 on 13
    /// May agree, 12 and 13 May do not. A backup without a time is left alone.
    /// </summary>
    public static TheoryData<string, TimeInGame?, TimeInGame?, bool> ReplaceCases => new()
    {
        { "the device's own backup of yesterday", new TimeInGame(2026, 5, 13, 8, 0, 0), new TimeInGame(2026, 5, 13, 9, 0, 0), true },
        { "made elsewhere on another day", new TimeInGame(2026, 5, 12, 8, 0, 0), new TimeInGame(2026, 5, 13, 9, 0, 0), false },
        { "same day of the month, another month", new TimeInGame(2026, 4, 13, 8, 0, 0), new TimeInGame(2026, 5, 13, 9, 0, 0), false },
        { "already today", new TimeInGame(2026, 5, 14, 8, 0, 0), new TimeInGame(2026, 5, 14, 9, 0, 0), false },
        { "no time in the backup", null, new TimeInGame(2026, 5, 13, 9, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(ReplaceCases))]
    public void ReplacesOnlyTheDevicesOwnEarlierBackup(string what, TimeInGame? cloud, TimeInGame? local, bool replace) =>
        Assert.True(replace == DailyBackupRule.MayReplace(cloud, local, _now), what);

    // The home screen over a loopback backup service whose restore answers as scripted and which keeps any upload.
    private sealed class Menu : IDisposable
    {
        /// <summary>
        /// The answers are scripted before the game is built, because the home screen starts its
        /// backup check without being asked. A null stored gives the answer for "no backup";
        /// otherwise the text is sent back as the backup's dt. Uploads are answered with version 4.
        /// </summary>
        public Menu(string folder, Action<GameManager>? setUp = null, string? stored = null)
        {
            Server = LoopbackServer.Start();
            ServerClient.AnswerFirstContact(Server);
            Server.Reply(Config.RouterRestoreData, 200, stored is null ? """{"er":502}""" : Json.Serialize(new BackupData { er = 200, vd = 3, dt = stored }));
            Server.Reply(Config.RouterBackupData, 200, """{"er":200,"vd":4}""");
            Game = new MainMenuGame(folder, setUp);
            ServerClient.Start(Game.Game, Server.BaseUrl);
        }

        public LoopbackServer Server { get; }

        public MainMenuGame Game { get; }

        /// <summary>
        /// Built anew from the server's request list on each read, so it must be read after the
        /// wait for the request.
        /// </summary>
        public List<LoopbackRequest> Uploads => [.. Server.Requests.Where(r => r.Path == Config.RouterBackupData)];

        public int Restores => Server.Requests.Count(r => r.Path == Config.RouterRestoreData);

        public void RunUntilMarked() => Game.Game.RunUntilAnswered(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "the day's mark");

        /// <summary>
        /// For tests that expect no upload, and so have no mark to wait for: once the restore has
        /// been asked for, Settle gives the routine time to act on the answer, and a wrong upload
        /// would show.
        /// </summary>
        public void RunUntilRestored(int count = 1)
        {
            Game.Game.RunUntilAnswered(() => Restores >= count, "the restore");
            Game.Settle();
        }

        public void Dispose()
        {
            Game.Dispose();
            Server.Dispose();
        }
    }

    /// <summary>
    /// Has a side effect: WithBackupTime writes backupTime into the profile passed in, so packing
    /// the live profile changes its backup time as well.
    /// </summary>
    private static string Package(DataCreatePlayer profile, DateTime backupTime) =>
        BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(WithBackupTime(profile, backupTime)),
            new ShortDataAccount(GameManager.Current.dataAccount!), new Dictionary<int, ShortDataPlayer>(), new ShortDataOthers()));

    [Fact]
    public void WithNoneStoredItUploadsAndMarksTheDate()
    {
        using var folder = TempFolder.Create();
        using var menu = new Menu(folder.Path);
        var before = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        menu.Game.RunSeconds(1.5f);
        menu.RunUntilMarked();
        var after = UtilityGame.CurrentTimeServerNowTimeZoneZero;

        // Bounded by the clock around the run rather than one reading of it, so a run across midnight passes too.
        Assert.InRange(GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0), DailyBackupRule.Mark(before), DailyBackupRule.Mark(after));
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        // The 4 is the version in the scripted upload answer, so the device must have taken it
        // from the reply.
        Assert.Equal(4, GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0));
        // Widened by a second on each side, so that a time cut to whole seconds still fits:
        // 10:00:00 against a start at 10:00:00.7.
        Assert.InRange(GameManager.Current.dataPlayerCreated!.timeBackupData!.DateTime, before.AddSeconds(-1), after.AddSeconds(1));
        // Assert.Single returns the one upload it found, and the form's fields are then read by
        // name. The package has to unpack to the same player id that the form sends beside it.
        var upload = Assert.Single(menu.Uploads).Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(GameManager.Current.dataPlayerCreated.idGoogle, upload["id"]);
        Assert.True(BackupPackage.TryUnpack(upload["dt"], out var content, out _));
        Assert.Equal(GameManager.Current.dataPlayerCreated.idGoogle, content.Profile.ig);
    }

    [Fact]
    public void WaitsForTheSignInAndThenBacksUp()
    {
        using var folder = TempFolder.Create();
        using var menu = new Menu(folder.Path);
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = false;
        menu.Game.RunSeconds(3f);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
        // The restore is checked as well as the upload, because the routine must not even ask
        // about a stored backup before the sign-in.
        Assert.DoesNotContain(menu.Server.Requests, r => r.Path is Config.RouterBackupData or Config.RouterRestoreData);

        // Only the flag changes; the routine that has been waiting since the menu opened must
        // notice it and upload once.
        GameManager.Current.dataPlayerCreated.isLoggedGoogle = true;
        menu.Game.RunSeconds(1.5f);
        menu.RunUntilMarked();
        Assert.Single(menu.Uploads);
    }

    [Fact]
    public void AnotherAccountsSavesAreNeverBackedUp()
    {
        using var folder = TempFolder.Create();
        // Set during set-up, before the routine can send anything. OwnSocialId then gives null for
        // this profile, and the check sends neither a restore nor an upload.
        using var menu = new Menu(folder.Path, game => game.dataPlayerCreated!.idGoogle = "someone-else");
        menu.Game.RunSeconds(2f);
        menu.Game.Settle();

        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
        Assert.Null(SaveCloudManager.OwnSocialId());
        Assert.DoesNotContain(menu.Server.Requests, r => r.Path is Config.RouterBackupData or Config.RouterRestoreData);
    }

    [Fact]
    public void ADeviceOutOfStepWithItsBackupDoesNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = new Menu(folder.Path, game =>
        {
            // The stored copy and the profile both say yesterday, which would allow a replacement;
            // the 0 in KeyEnableRestore is what holds it back.
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 0);
            game.dataPlayerCreated!.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1));
        }, stored: "");
        // Replaces the constructor's answer. Package reads GameManager.Current, so this can be
        // done only once the menu exists, and it has to come before game time runs.
        menu.Server.Reply(Config.RouterRestoreData, 200, Json.Serialize(new BackupData
        {
            er = 200,
            dt = Package(GameManager.Current.dataPlayerCreated!, UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1)),
        }));

        menu.Game.RunSeconds(1.5f);
        menu.RunUntilRestored();

        Assert.Empty(menu.Uploads);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    /// <summary>
    /// Each text is sent as the dt of a stored backup. A copy that cannot be read must not be
    /// overwritten, so there is no upload; with no mark set either, the day stays open for a later
    /// check.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAAAA==")]
    [InlineData("H4sIAAAAAAAA")]
    // Announces a gigabyte of text: refused before anything is inflated.
    [InlineData("AAAAQB+LCAB/fzBrAv+rAACDFtyMAQAAAA==")]
    // Unpacks, but the profile entry is not a record.
    [InlineData("OwAAAB+LCAB/fzBrAv+LrlbKTq1UslJQSkksSXQuSk0sSQ3ISaxMLfJPKk4uLUpNUdJRUCpLzClNBSmqzssvUcgqzs9Tqo0FAPpa1Ig7AAAA")]
    public void AStoredBackupThatDoesNotReadChangesNothing(string text)
    {
        using var folder = TempFolder.Create();
        using var menu = new Menu(folder.Path, game =>
        {
            // The flag and yesterday's time are those of a device in step with its backup, so the
            // unreadable text is the only thing left to stop the upload.
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            game.dataPlayerCreated!.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1));
        }, stored: text);

        menu.Game.RunSeconds(1.5f);
        menu.RunUntilRestored();

        Assert.Empty(menu.Uploads);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    [Fact]
    public void TheDevicesOwnBackupOfAnEarlierDayIsReplaced()
    {
        using var folder = TempFolder.Create();
        // Declared outside so that the set-up, which runs while the menu is built, can assign it
        // and the stored package can carry exactly the same time.
        var yesterday = default(DateTime);
        using var menu = new Menu(folder.Path, game =>
        {
            yesterday = UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1);
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            game.dataPlayerCreated!.timeBackupData = new TimeInGame(yesterday);
        }, stored: "");
        // Yesterday's backup, made here: the stored package and the profile carry the same time.
        var profile = GameManager.Current.dataPlayerCreated!;
        menu.Server.Reply(Config.RouterRestoreData, 200, Json.Serialize(new BackupData { er = 200, dt = Package(profile, yesterday) }));
        profile.timeBackupData = new TimeInGame(yesterday);

        var before = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        menu.Game.RunSeconds(1.5f);
        menu.RunUntilMarked();
        var after = UtilityGame.CurrentTimeServerNowTimeZoneZero;

        Assert.InRange(GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0), DailyBackupRule.Mark(before), DailyBackupRule.Mark(after));
        // The profile's time has moved from yesterday into the span of this run, so the upload
        // also renewed the device's side of the comparison for the next day.
        Assert.InRange(profile.timeBackupData!.DateTime, before.AddSeconds(-1), after.AddSeconds(1));
        Assert.Single(menu.Uploads);
    }

    /// <summary>
    /// Changes the given profile in place and returns the same object, which lets Package use it
    /// inside an expression.
    /// </summary>
    private static DataCreatePlayer WithBackupTime(DataCreatePlayer profile, DateTime time)
    {
        profile.timeBackupData = new TimeInGame(time);
        return profile;
    }
}
