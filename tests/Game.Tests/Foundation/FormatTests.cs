/*
 * Pins the exact output of the number, time, colour and name helpers in UtilityGame, of
 * NumberFormats.Compact and of the ClockText writer. Most tests are tables whose rows sit on
 * either side of a point where the output changes shape, so a moved threshold fails on a single
 * row. The helpers are called directly, with no host or scene to set up first. The culture test is
 * the one that changes ambient state, and it restores that state itself.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class FormatTests
{
    /// <summary>
    /// With a single argument only index 0 exists, so "{1}" asks for a value that was not passed.
    /// The second row lacks its closing brace. These and a null format must come back as the fixed
    /// text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{1}")]
    [InlineData("{0:D2")]
    [InlineData(null)]
    public void BadFormatGivesErrorContent(string? format) =>
        Assert.Equal("Error Content!", UtilityGame.Format(format, 1));

    [Fact]
    public void FormatsUseTheInvariantCultureWhateverTheDevice()
    {
        var previous = CultureInfo.CurrentCulture;
        // German swaps the separators (1.234.567 and 1,5), so a helper that formatted with the
        // current culture would fail the assertions below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The culture outlives the method, so without the finally block a failed assertion would
        // leave German formatting behind for later code.
        try
        {
            Assert.Equal("1,234,567", UtilityGame.FormatNumber(1234567));
            Assert.Equal("1.5 07", UtilityGame.Format("{0} {1:D2}", 1.5, 7));
            Assert.Equal("12.3K", UtilityGame.ConvertKMT(12345));
            // This amount does not fit an int, so it goes through the float overload, the one with
            // a T suffix.
            Assert.Equal("1.5T", UtilityGame.ConvertKMT(1.5e12f));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Whole digits are kept below 10,000. Above that one decimal is cut, not rounded: 999,999 is
    /// 999.999 thousands and gives "999.9K", where rounding would give "1000K". A zero decimal is
    /// dropped, as in "10K".
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(999_999_999, "999.9M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(2_147_483_647, "2.1B")]
    [InlineData(-5, "-5")]
    public void ConvertKMTOfIntegersCutsAtEachBoundary(int amount, string expected) =>
        Assert.Equal(expected, UtilityGame.ConvertKMT(amount));

    /// <summary>
    /// The float overload continues to T at 10^12. A negative amount is written in full even when
    /// its size passes 10,000, so -20,000 does not become "-20K".
    /// </summary>
    [Theory]
    [InlineData(9_999f, "9999")]
    [InlineData(10_000f, "10K")]
    [InlineData(1_000_000_000_000f, "1T")]
    [InlineData(1_500_000_000_000f, "1.5T")]
    [InlineData(-20_000f, "-20000")]
    public void ConvertKMTOfFloatsKnowsTrillions(float amount, string expected) =>
        Assert.Equal(expected, UtilityGame.ConvertKMT(amount));

    /// <summary>
    /// Compact starts shortening at 1,000, while ConvertKMT waits until 10,000. It cuts as well:
    /// 2,049 is 2.049 thousands, cut to 2.0 and written "2K", and 9,999 stays "9.9K".
    /// </summary>
    [Theory]
    [InlineData(999L, "999")]
    [InlineData(1_000L, "1K")]
    [InlineData(2_049L, "2K")]
    [InlineData(9_999L, "9.9K")]
    [InlineData(10_000L, "10K")]
    [InlineData(1_250_000L, "1.2M")]
    [InlineData(0L, "0")]
    public void CompactShortensFromAThousand(long amount, string expected) =>
        Assert.Equal(expected, NumberFormats.Compact(amount));

    /// <summary>
    /// HMS lets the hours run past a day: 90,061 seconds is 25 * 3600 + 61, hence "25:01:01".
    /// DDHHMMSS leaves out the day part when less than a day remains.
    /// </summary>
    [Theory]
    [InlineData(3661, TimeCountFormat.DDHHMMSS, "01:01:01")]
    [InlineData(90061, TimeCountFormat.HMS, "25:01:01")]
    [InlineData(360000, TimeCountFormat.HMS, "100:00:00")]
    public void CountdownTexts(int seconds, TimeCountFormat format, string expected) =>
        Assert.Equal(expected, UtilityGame.ConvertIntTimeToString(seconds, format));

    [Fact]
    public void TimeConversionsRoundTrip()
    {
        Assert.Equal(125, UtilityGame.ConvertSecond(UtilityGame.ConvertTime(125)));
        // Minutes come back in X and seconds in Y: 125 = 2 * 60 + 5. ConvertSecond takes that same
        // order.
        Assert.Equal(new Vector2(2, 5), UtilityGame.ConvertTime(125));
        // The day is folded into the hours: 24 + 2 = 26.
        Assert.Equal("26:03:04", UtilityGame.TimeSpanToString(new TimeSpan(1, 2, 3, 4)));
        var moment = new DateTime(2026, 3, 5, 7, 8, 9, DateTimeKind.Utc);
        Assert.Equal("20260305070809", UtilityGame.ConvertTimeToString(moment));
        // DateTime equality compares ticks and ignores Kind, so this line pins the date and clock
        // fields only.
        Assert.Equal(moment, UtilityGame.ConvertStringTime("20260305070809"));
        Assert.Equal(":resources:", UtilityGame.ConvertToImageFont(TypeResources.Resources));
    }

    /// <summary>
    /// The rows are a text that ends after the hour, one with a letter in the month, and one with
    /// month 13. ThrowsAny accepts whichever exception type is raised, so callers should not rely
    /// on a particular one from this test.
    /// </summary>
    [Theory]
    [InlineData("2026030507")]
    [InlineData("2026x305070809")]
    [InlineData("20261305070809")]
    public void MalformedServerTimeThrows(string text) =>
        Assert.ThrowsAny<Exception>(() => UtilityGame.ConvertStringTime(text));

    /// <summary>
    /// Either prefix is accepted. Eight digits carry alpha in the last pair (0x80 = 128, so 128 /
    /// 255), and six digits mean full alpha.
    /// </summary>
    public static TheoryData<string, Color> Hexes => new()
    {
        { "#FF000080", new Color(1f, 0f, 0f, 128 / 255f) },
        { "0x00FF00", new Color(0f, 1f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Hexes))]
    public void HexToColorReadsPairs(string hex, Color expected) => Assert.Equal(expected, UtilityGame.HexToColor(hex));

    /// <summary>
    /// HexToColor does not expand the three-digit form, unlike ConvertHexColorToColor. The second
    /// row has a valid length but no hex digits.
    /// </summary>
    [Theory]
    [InlineData("#FFF")]
    [InlineData("zzzzzz")]
    public void HexToColorThrowsOnABadText(string hex) => Assert.ThrowsAny<FormatException>(() => UtilityGame.HexToColor(hex));

    /// <summary>
    /// Short forms double each digit, so "#F008" reads as FF, 00, 00, 88. Five digits match no
    /// form. Unreadable text gives Clear here, where HexToColor throws.
    /// </summary>
    public static TheoryData<string, Color> Html => new()
    {
        { "#93C47D", Color.FromBytes(0x93, 0xC4, 0x7D) },
        { "#23EC6FFF", Color.FromBytes(0x23, 0xEC, 0x6F) },
        { "#F00", new Color(1f, 0f, 0f) },
        { "#F008", Color.FromBytes(255, 0, 0, 0x88) },
        { "red", new Color(1f, 0f, 0f) },
        { "#12345", Color.Clear },
        { "nonsense", Color.Clear },
        { "", Color.Clear },
    };

    [Theory]
    [MemberData(nameof(Html))]
    public void HtmlColoursParseOrGiveClear(string text, Color expected) =>
        Assert.Equal(expected, UtilityGame.ConvertHexColorToColor(text));

    /// <summary>
    /// Rarities 1 to 6 have their own colour and the numbers on both sides fall back to white. The
    /// int and enum overloads must agree, so the enum values have to stay aligned with these
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(-1, "FFFFFFFF")]
    [InlineData(0, "FFFFFFFF")]
    [InlineData(1, "00FF37FF")]
    [InlineData(2, "3176FFFF")]
    [InlineData(3, "FCFF42FF")]
    [InlineData(4, "A642FFFF")]
    [InlineData(5, "FF3535FF")]
    [InlineData(6, "FF6400FF")]
    [InlineData(7, "FFFFFFFF")]
    public void RarityColoursAgreeByNumberAndByRarity(int rarity, string expected)
    {
        Assert.Equal(expected, UtilityGame.GetStringColorRarity(rarity));
        Assert.Equal(expected, UtilityGame.GetStringColorRarity((RarityAccessoryType)rarity));
        // The expected colour is parsed with HexToColor, so a fault in that parser would show up
        // here too.
        Assert.Equal(UtilityGame.HexToColor(expected), UtilityGame.GetColorRarity(rarity));
        Assert.Equal(UtilityGame.HexToColor(expected), UtilityGame.GetColorRarity((RarityAccessoryType)rarity));
    }

    [Theory]
    [InlineData(RarityCostume.Common, 0x93, 0xC4, 0x7D)]
    [InlineData(RarityCostume.Uncommon, 0x4A, 0x86, 0xE8)]
    [InlineData(RarityCostume.Rare, 0x67, 0x4E, 0xA7)]
    [InlineData(RarityCostume.Legend, 0xF1, 0xC2, 0x32)]
    [InlineData((RarityCostume)4, 0xFF, 0xFF, 0xFF)]
    public void SkinRarityColours(RarityCostume rarity, byte red, byte green, byte blue) =>
        Assert.Equal(Color.FromBytes(red, green, blue), UtilityGame.GetColorRaritySkin(rarity));

    /// <summary>
    /// Place 9 and border index 4 show the fallback to white. The podium lookup returns a pair of
    /// colours, and only the first of the pair is pinned for place 1.
    /// </summary>
    [Fact]
    public void PodiumAndBorderColours()
    {
        Assert.Equal((Color.White, Color.White), UtilityGame.GetColorPodium(9));
        Assert.Equal(Color.FromBytes(0xFF, 0x33, 0x80), UtilityGame.GetColorPodium(1).First);
        Assert.Equal(new Color(0.25f, 0.6f, 1f), UtilityGame.BorderSkillColor(0));
        Assert.Equal(Color.White, UtilityGame.BorderSkillColor(4));
    }

    /// <summary>
    /// Sixteen characters pass and seventeen do not. "name@home" and "O'Neil_-." are both nine
    /// long, so it is the @ and not the length that gets the former rejected.
    /// </summary>
    [Theory]
    [InlineData("Abc", false)]
    [InlineData("Abcdefghijklmnop", true)]
    [InlineData("Abcdefghijklmnopq", false)]
    [InlineData("name@home", false)]
    [InlineData("Al [x] (y)", true)]
    [InlineData("O'Neil_-.", true)]
    [InlineData("Đặng Văn", false)]
    [InlineData(null, false)]
    public void NameCheck(string? name, bool valid) => Assert.Equal(valid, UtilityGame.IsNameValid(name));

    /// <summary>
    /// Đ has no Unicode decomposition into D plus a mark, so stripping combining marks alone would
    /// leave it in "Đức"; it needs its own mapping. Digits, spaces and punctuation pass through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("Nguyễn Đức Thắng", "Nguyen Duc Thang")]
    [InlineData("Trần Thị Ngọc Ánh!", "Tran Thi Ngoc Anh!")]
    [InlineData("plain 123", "plain 123")]
    public void VietnameseAccentsAreRemovedLetterForLetter(string text, string expected) =>
        Assert.Equal(expected, UtilityGame.RemoveSign4VietnameseString(text));

    /// <summary>
    /// Two or three parts are accepted. Each is padded to at least two digits, and the leading part
    /// may grow wider, as 123 does.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 7 }, "04:07")]
    [InlineData(new[] { 0, 0 }, "00:00")]
    [InlineData(new[] { 100, 0 }, "100:00")]
    [InlineData(new[] { 1, 2, 5 }, "01:02:05")]
    [InlineData(new[] { 123, 59, 9 }, "123:59:09")]
    [InlineData(new[] { -1, 5 }, "00:05")]  // past its end a clock reads zero
    public void AClockTextIsWrittenInTheCallersSpan(int[] parts, string expected)
    {
        // Write returns the number of characters used, so the slice below drops the unused tail of
        // the buffer.
        Span<char> text = stackalloc char[Game.Ui.Framework.Countdown.ClockText.MaxLength];
        var length = Game.Ui.Framework.Countdown.ClockText.Write(text, parts);
        Assert.Equal(expected, text[..length].ToString());
    }

    /// <summary>
    /// "10:20" needs five characters and the array holds four. The writer must throw rather than
    /// hand back a shortened clock.
    /// </summary>
    [Fact]
    public void AClockTextTooLongForItsSpanIsRefused() =>
        Assert.Throws<ArgumentException>(() => Game.Ui.Framework.Countdown.ClockText.Write(new char[4], 10, 20));
}
