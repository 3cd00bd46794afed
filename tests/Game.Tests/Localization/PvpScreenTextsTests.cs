using System.Globalization;
using Game.App;
using Game.Data;
using Game.Foundation;
using TestSupport;
using Game.Ui.Arena;
using Game.Ui.Ladder;
using Game.Ui.Older.Pvp;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>The PvP screens' countdowns and ladder ranks are written in the player's language: one duration format, ranks named by the texts.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpScreenTextsTests
{
    public static TheoryData<LanguageType, DurationForm, long, string> Durations => new()
    {
        { LanguageType.English, DurationForm.DaysToSeconds, 0, "0d 00h 00m 00s" },
        { LanguageType.English, DurationForm.DaysToSeconds, -5, "0d 00h 00m 00s" },
        { LanguageType.English, DurationForm.DaysToSeconds, 59, "0d 00h 00m 59s" },
        { LanguageType.English, DurationForm.DaysToSeconds, 90061, "1d 01h 01m 01s" },
        { LanguageType.English, DurationForm.DaysToSeconds, 1_036_800, "12d 00h 00m 00s" },
        // the season's minutes show one more, so its last minute still reads one
        { LanguageType.English, DurationForm.DaysToMinutes, 0, "0d 00h 00m" },
        { LanguageType.English, DurationForm.DaysToMinutes, 59, "0d 00h 01m" },
        { LanguageType.English, DurationForm.DaysToMinutes, 3600, "0d 01h 01m" },
        { LanguageType.English, DurationForm.DaysToMinutes, 3599, "0d 01h 00m" },
        { LanguageType.English, DurationForm.DaysToMinutes, 90061, "1d 01h 02m" },
        // the hours run on past a day
        { LanguageType.English, DurationForm.HoursToSeconds, 0, "00h 00m 00s" },
        { LanguageType.English, DurationForm.HoursToSeconds, 125, "00h 02m 05s" },
        { LanguageType.English, DurationForm.HoursToSeconds, 475_311, "132h 01m 51s" },
        { LanguageType.Russian, DurationForm.DaysToSeconds, 90061, "1 д 01 ч 01 мин 01 с" },
        { LanguageType.Russian, DurationForm.DaysToMinutes, 273_840, "3 д 04 ч 05 мин" },
        { LanguageType.Russian, DurationForm.HoursToSeconds, 475_311, "132 ч 01 мин 51 с" },
        { LanguageType.Vietnamese, DurationForm.HoursToSeconds, 125, "00 giờ 02 phút 05 giây" },
    };

    [Theory, MemberData(nameof(Durations))]
    public void ACountdownIsWrittenInTheLanguagesUnits(LanguageType language, DurationForm form, long seconds, string shown)
    {
        using var game = Start(language);

        Assert.Equal(shown, TimeFormats.Duration(seconds, form));
    }

    [Fact]
    public void TheArenaLadderAndOldArenaCountdownsAllReadRussianUnits()
    {
        using var game = Start(LanguageType.Russian);

        Assert.Equal("3 д 04 ч 05 мин", ArenaClockText.SeasonLeft(273_840));
        Assert.Equal("02 ч 00 мин 05 с", LadderRules.HoursString(7205));
        Assert.Equal("0 д 00 ч 00 мин 59 с", ControlUIPVPMainMenu.CountdownText(59));
    }

    [Theory]
    [InlineData(LanguageType.English, 0, "Bronze III")]
    [InlineData(LanguageType.English, 9, "Champion")]
    [InlineData(LanguageType.Russian, 4, "Серебро II")]
    [InlineData(LanguageType.Russian, 9, "Чемпион")]
    [InlineData(LanguageType.Russian, 10, "")] // past the table
    public void TheLadderNamesItsRanksInTheLanguage(LanguageType language, int rank, string shown)
    {
        using var game = Start(language);

        Assert.Equal(shown, LadderRules.RankName(rank));
    }

    /// <summary>A game with the design and its texts loaded, shown in <paramref name="language"/>.</summary>
    internal static HeadlessGame Start(LanguageType language)
    {
        var game = HeadlessGame.Start();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        Localize.CurrentLanguage = language;
        DesignTexts.Source = Localize.GetLocalizedString;
        return game;
    }

    /// <summary>The same game, then a scene of its own built by <paramref name="build"/>, for screens that write texts as they start.</summary>
    internal static HeadlessGame StartScene(LanguageType language, string name, Action<Engine.Scenes.Scene> build)
    {
        var game = Start(language);
        Engine.Scenes.SceneLoader.Register(name, build);
        Engine.Scenes.SceneLoader.LoadScene(name);
        game.RunFrames(1);
        return game;
    }
}
