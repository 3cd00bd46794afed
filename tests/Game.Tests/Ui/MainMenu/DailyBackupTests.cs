using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Services.Platform;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class DailyBackupTests
{
    private static readonly DateTime _now = new(2026, 5, 14, 10, 0, 0, DateTimeKind.Utc);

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

    [Theory]
    [MemberData(nameof(DueCases))]
    public void IsDueOncePerWholeUtcDate(string what, TimeInGame? lastBackup, int? mark, bool due) =>
        Assert.True(due == DailyBackupRule.IsDue(_now, lastBackup, mark), what);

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

    [Fact]
    public void WithNoneStoredItUploadsAndMarksTheDate()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.RunSeconds(1.5f);

        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        Assert.Equal(DailyBackupRule.Mark(now), GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0));
        Assert.Equal(1, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0));
        Assert.True(File.Exists(SaveCloudManager.OwnPath()));
        Assert.True(GameManager.Current.dataPlayerCreated!.timeBackupData!.IsSameDay(now));
        Assert.True(BackupPackage.TryUnpack(File.ReadAllText(SaveCloudManager.OwnPath()!), out var content, out _));
        Assert.Equal(GameManager.Current.dataPlayerCreated.idGoogle, content.Profile.ig);
    }

    [Fact]
    public void WaitsForTheSignInAndThenBacksUp()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = false;
        menu.RunSeconds(3f);
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));

        GameManager.Current.dataPlayerCreated.isLoggedGoogle = true;
        menu.RunSeconds(1.5f);
        Assert.True(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    [Fact]
    public void AnotherAccountsSavesAreNeverBackedUp()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => game.dataPlayerCreated!.idGoogle = "someone-else");
        menu.RunSeconds(2f);

        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
        Assert.Null(SaveCloudManager.OwnPath());
        Assert.False(Directory.Exists(Path.Combine(folder.Path, SaveCloudManager.Folder)));
    }

    [Fact]
    public void ADeviceOutOfStepWithItsBackupDoesNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.RunSeconds(1.5f);
        var path = SaveCloudManager.OwnPath()!;
        var stored = File.ReadAllText(path);
        var profile = GameManager.Current.dataPlayerCreated!;
        GamePrefs.Store.DeleteKey(UtilityGame.KeyTimeAutoBackup);
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 0);
        profile.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1));

        DailyBackup.Run(profile, UtilityGame.CurrentTimeServerTimeZoneZero);

        Assert.Equal(stored, File.ReadAllText(path));
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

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
        using var menu = new MainMenuGame(folder.Path);
        menu.RunSeconds(1.5f);
        var path = SaveCloudManager.OwnPath()!;
        File.WriteAllText(path, text);
        var profile = GameManager.Current.dataPlayerCreated!;
        GamePrefs.Store.DeleteKey(UtilityGame.KeyTimeAutoBackup);
        profile.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.AddDays(-1));

        DailyBackup.Run(profile, UtilityGame.CurrentTimeServerTimeZoneZero);

        Assert.Equal(text, File.ReadAllText(path));
        Assert.False(GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup));
    }

    [Fact]
    public void TheDevicesOwnBackupOfAnEarlierDayIsReplaced()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var profile = GameManager.Current.dataPlayerCreated!;
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        // Yesterday's backup, made here: the stored package and the profile carry the same time.
        profile.timeBackupData = new TimeInGame(now.AddDays(-1));
        menu.RunSeconds(1.5f);
        GamePrefs.Store.DeleteKey(UtilityGame.KeyTimeAutoBackup);
        var path = SaveCloudManager.OwnPath()!;
        File.WriteAllText(path, BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(WithBackupTime(profile, now.AddDays(-1))),
            new ShortDataAccount(GameManager.Current.dataAccount!), new Dictionary<int, ShortDataPlayer>(), new ShortDataOthers())));
        profile.timeBackupData = new TimeInGame(now.AddDays(-1));

        DailyBackup.Run(profile, now);

        Assert.Equal(DailyBackupRule.Mark(now), GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0));
        Assert.True(profile.timeBackupData!.IsSameDay(now));
    }

    private static DataCreatePlayer WithBackupTime(DataCreatePlayer profile, DateTime time)
    {
        profile.timeBackupData = new TimeInGame(time);
        return profile;
    }
}
