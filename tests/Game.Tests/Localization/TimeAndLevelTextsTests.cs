/*
 * Compares the countdown, clock and level texts of many screens with the shared TimeFormats and
 * LevelTexts helpers, and with literal strings for a few languages. Each test first starts a game
 * in its language through PvpScreenTextsTests.Start and keeps it until the test ends, since the
 * texts are read from the current language. That language is static state, and the scene
 * collection keeps these tests from running beside others of the same collection.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Events.Halloween;
using Game.Events.Missions;
using Game.Foundation;
using Game.Ui.AutoShop;
using Game.Ui.Framework.Countdown;
using Game.Ui.Hud;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.SkillTree;
using Game.Ui.Rankings;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>Countdowns and level tags read in the player's language on every screen that writes them.</summary>
[Collection(SceneCollection.Name)]
public sealed class TimeAndLevelTextsTests
{
    public static TheoryData<LanguageType> Languages => [.. LanguageManager.LanguagesSupported];

    // 1 day, 1 hour, 1 minute and 1 second.
    private const int DayAndMore = 90_061;

    [Theory, MemberData(nameof(Languages))]
    public void EveryDayCountdownWritesTheLanguagesDayUnit(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        // The expected text is built from the day unit alone, so this theory holds for every
        // supported language without a table of translations.
        var day = TimeFormats.Days(1);
        var shown = day + " 01:01:01";

        Assert.DoesNotContain("Error", day, StringComparison.Ordinal);
        // Ties the helper to the language's own "time_unit_day" text, with the number put in for
        // {0}.
        Assert.Equal(Localize.GetLocalizedString("time_unit_day").Replace("{0}", "1", StringComparison.Ordinal), day);
        Assert.Equal(shown, TimeFormats.ConvertIntTimeToString(DayAndMore, TimeCountFormat.DDHHMMSS));
        Assert.Equal(shown, CountdownText.Write(DayAndMore, TimeCountFormat.DDHHMMSS, "", isFormatString: false, ""));
        // The Halloween text carries a leading space of its own before the same countdown.
        Assert.Equal(" " + shown, HalloweenSeason.CountdownText(TimeSpan.FromSeconds(DayAndMore)));
        // The two stamps, year down to second, lie 1 day, 1 hour, 1 minute and 1 second apart, the
        // same 90,061 seconds as DayAndMore.
        Assert.Equal(shown, RankBands.Elapsed("20260101000000", "20260102010101"));
        Assert.Equal(shown, BoughtTimeTexts.Span(DayAndMore));
        // With the D format the number is already a count of days: 1 gives one day, not one
        // second.
        Assert.Equal(day, CountdownText.Write(1, TimeCountFormat.D, "", isFormatString: false, ""));
        Assert.Equal(TimeFormats.Seconds(7), CountdownText.Write(7, TimeCountFormat.S, "", isFormatString: false, ""));
    }

    /// <summary>
    /// Literal strings catch what the theory above cannot, a wrong unit or spacing that every
    /// screen shares. Single digits are padded to two places, as in "07s", but the day count is
    /// not.
    /// </summary>
    public static TheoryData<LanguageType, string, string, string, string> Written => new()
    {
        // language, a day and more, seven seconds, minutes and seconds, hours and minutes
        { LanguageType.English, "1d 01:01:01", "07s", "02m 05s", "25h 01m" },
        { LanguageType.Russian, "1 д 01:01:01", "07 с", "02 мин 05 с", "25 ч 01 мин" },
        { LanguageType.Vietnamese, "1 ngày 01:01:01", "07 giây", "02 phút 05 giây", "25 giờ 01 phút" },
    };

    [Theory, MemberData(nameof(Written))]
    public void TheCountdownsReadAsThePlayerWouldWriteThem(LanguageType language, string days, string seconds, string minutes, string hours)
    {
        using var game = PvpScreenTextsTests.Start(language);

        Assert.Equal(days, TimeFormats.ConvertIntTimeToString(DayAndMore, TimeCountFormat.DDHHMMSS));
        Assert.Equal(seconds, CountdownText.Write(7, TimeCountFormat.S, "", isFormatString: false, ""));
        // 125 seconds are 2 minutes and 5 seconds; both screens must write them alike.
        Assert.Equal(minutes, ControlUIAuto.TimeRemainText(125));
        Assert.Equal(minutes, RankingRows.MinutesSeconds(125));
        // Hours run on past a day here: 90,061 seconds are 25 whole hours and 61 seconds, so "25h
        // 01m", with the last second dropped.
        Assert.Equal(hours, RankBands.Hours("20260101000000", "20260102010101"));
    }

    [Theory]
    [InlineData(LanguageType.English, "7:05 PM", "12:00 AM")]
    [InlineData(LanguageType.Russian, "19:05", "00:00")]
    [InlineData(LanguageType.Vietnamese, "19:05", "00:00")]
    public void ATimeOfDayReadsAsTheLanguageWritesIt(LanguageType language, string evening, string midnight)
    {
        using var game = PvpScreenTextsTests.Start(language);

        // The 30 seconds must not show. Midnight below covers the edge of both clocks: 12 AM in
        // the twelve-hour one, 00 in the other.
        Assert.Equal(evening, TimeFormats.TimeOfDay(new DateTime(2026, 1, 1, 19, 5, 30, DateTimeKind.Local)));
        Assert.Equal(midnight, TimeFormats.TimeOfDay(new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Local)));
    }

    [Fact]
    public void ACountdownWrittenBeforeALanguageSwitchTakesTheNewUnitsAfterIt()
    {
        using var game = PvpScreenTextsTests.Start(LanguageType.English);
        // One writer is kept across the switch on purpose, as a countdown on screen would be.
        var writer = new CountdownText();
        writer.TryWrite(DayAndMore, TimeCountFormat.DDHHMMSS, "", isFormatString: false, "");
        Assert.Equal("1d 01:01:01", writer.Written.ToString());

        Localize.CurrentLanguage = LanguageType.Russian;
        // Value and format are the same as in the first call, only the language differs. A writer
        // that compared just the number and skipped the write would still show "1d 01:01:01".
        writer.TryWrite(DayAndMore, TimeCountFormat.DDHHMMSS, "", isFormatString: false, "");
        Assert.Equal("1 д 01:01:01", writer.Written.ToString());
        writer.TryWrite(7, TimeCountFormat.S, "", isFormatString: false, "");
        Assert.Equal("07 с", writer.Written.ToString());
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheLevelTagIsEnglishLvDotElseTheLanguagesShortLevel(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);
        var tag = LevelTexts.Tag(5);

        // English is checked against a literal; the other languages against their own
        // "hero_level_short" text filled with the level.
        Assert.Equal(language == LanguageType.English ? "Lv.5" : Localize.GetFormatedLocalizedString("hero_level_short", 5), tag);
        // The tag also takes a ready-made string, so "5/20" goes in as one level, and the colour
        // markup wraps the finished tag.
        Assert.Equal("<color=#45FF6DFF>" + LevelTexts.Tag("5/20") + "</color>", ControlUISKillUpPlayer.LevelText(5, 20));
        Assert.EndsWith("\n" + LevelTexts.Tag(3), LevelTexts.SlotUnlock(3), StringComparison.Ordinal);
        // Together with the line before, this requires some words above the level: a text of only
        // a line break and the tag would pass the EndsWith check alone.
        Assert.False(LevelTexts.SlotUnlock(3).StartsWith('\n'));
    }

    /// <summary>
    /// The second column is the bare tag for level 12, the third the whole text of a cell locked
    /// until level 3, whose second line is that same tag form.
    /// </summary>
    public static TheoryData<LanguageType, string, string> LockedCells => new()
    {
        { LanguageType.English, "Lv.12", "Unlock\nLv.3" },
        { LanguageType.Russian, "Ур. 12", "Открыть\nУр. 3" },
        { LanguageType.Vietnamese, "Cấp 12", "Mở khóa\nCấp 3" },
    };

    [Theory, MemberData(nameof(LockedCells))]
    public void ALockedAccessoryCellNamesItsLevelInTheLanguage(LanguageType language, string tag, string locked)
    {
        using var game = PvpScreenTextsTests.Start(language);
        // The cell is built straight from new widgets, so Lock is tested without opening the
        // screen that holds it.
        var cell = new ItemSlotInventoryUI(new Image(), new Image(), new UiNode("Lock"), new Label());

        cell.Lock(3);

        Assert.Equal(tag, LevelTexts.Tag(12));
        Assert.Equal(locked, cell.txtUnlock.Text);
    }
}
