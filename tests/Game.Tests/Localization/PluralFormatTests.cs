/*
 * Checks PluralFormat.For, whose result is passed to string.Format as the provider and picks a
 * word from a list such as {0:plural:day|days}. A table of counts pins the rule of single
 * languages, one test guards ordinary number formats, and the last runs through the text files of
 * every language. The language is passed in directly, so no scene or language manager is needed.
 */
using DataBuild;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>Counted words take the form of their number in each language, through the one formatting of the texts.</summary>
public sealed class PluralFormatTests
{
    /// <summary>
    /// The argument is used twice: the first {0} writes the number, the second only chooses the
    /// word.
    /// </summary>
    private const string Days = "{0} {0:plural:day|days}";
    /// <summary>
    /// The forms stand in the order one, few, many: 1 and 21 take the first, 3 and 24 the second,
    /// 5, 11 and 12 the third.
    /// </summary>
    private const string RussianDays = "{0} {0:plural:день|дня|дней}";

    /// <summary>
    /// The count is an object because int, long, float and string values are all covered.
    /// </summary>
    public static TheoryData<LanguageType, string, object, string> Counts => new()
    {
        { LanguageType.English, Days, 1, "1 day" },
        { LanguageType.English, Days, 0, "0 days" },
        { LanguageType.English, Days, 2L, "2 days" },
        { LanguageType.English, Days, 1.5f, "1.5 days" },     // a fraction takes the last form
        { LanguageType.English, Days, "3", "3 days" },        // a count already written
        { LanguageType.English, "{0:plural:win|wins}", "Red", "wins" }, // a name takes the last form
        { LanguageType.Finnish, "{0} {0:plural:kerran|kertaa}", 1, "1 kerran" },
        { LanguageType.Portuguese, "{0} {0:plural:dia|dias}", 0, "0 dias" },
        { LanguageType.Brazil, "{0} {0:plural:dia|dias}", 0, "0 dia" },
        { LanguageType.Russian, RussianDays, 1, "1 день" },
        { LanguageType.Russian, RussianDays, 3, "3 дня" },
        { LanguageType.Russian, RussianDays, 5, "5 дней" },
        { LanguageType.Russian, RussianDays, 11, "11 дней" },
        { LanguageType.Russian, RussianDays, 12, "12 дней" },
        { LanguageType.Russian, RussianDays, 21, "21 день" },
        { LanguageType.Russian, RussianDays, 24, "24 дня" },
        { LanguageType.Russian, "{0} {0:plural:раз}", 3, "3 раз" }, // fewer forms than the rule: the last
        { LanguageType.Vietnamese, "{0} {0:plural:ngày}", 5, "5 ngày" },
        { LanguageType.Japanese, "{0}{0:plural:日}", 1, "1日" },
    };

    [Theory, MemberData(nameof(Counts))]
    public void EachLanguageWritesTheFormOfItsNumber(LanguageType language, string format, object count, string expected) =>
        Assert.Equal(expected, string.Format(PluralFormat.For(language), format, count));

    /// <summary>
    /// Russian culture would write 1.5 as "1,50"; the provider must keep the point.
    /// </summary>
    [Fact]
    public void OtherFormatsStayInvariant() =>
        Assert.Equal("1.50 | 007", string.Format(PluralFormat.For(LanguageType.Russian), "{0:F2} | {1:000}", 1.5, 7));

    // Every counted text of every language, filled with 1, 2 and 5: no marker, no form list and no "1 days" left.
    [Fact]
    public void EveryShippedCountedTextReadsAsASentenceForOneAndForMany()
    {
        var counted = 0;
        // The file name has to be a LanguageType name, or Enum.Parse throws.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentFolder.Find(), LanguageTables.TextsFolder), "*.txt"))
        {
            var language = Enum.Parse<LanguageType>(Path.GetFileNameWithoutExtension(file));
            foreach (var line in File.ReadLines(file).Skip(1).Where(static l => l.Contains(PluralFormat.Prefix, StringComparison.Ordinal)))
            {
                // Cuts at the first equals sign only, so later ones stay in the text.
                var text = line[(line.IndexOf('=', StringComparison.Ordinal) + 1)..];
                foreach (var n in new[] { 1, 2, 5 })
                {
                    // The number is passed four times, which fills {0} to {3}; a higher
                    // placeholder would throw.
                    var shown = string.Format(PluralFormat.For(language), text, n, n, n, n);
                    Assert.DoesNotContain("plural", shown, StringComparison.Ordinal);
                    Assert.DoesNotContain("|", shown, StringComparison.Ordinal);
                    Assert.DoesNotContain("{", shown, StringComparison.Ordinal);
                    counted++;
                }
                if (language == LanguageType.English)
                {
                    // The word boundary before the 1 keeps "11 days" from matching.
                    Assert.DoesNotMatch(@"\b1 (days|times|tickets|points|minutes|hours|seconds|heroes|items|enemies)\b", string.Format(PluralFormat.For(language), text, 1, 1, 1, 1));
                }
            }
        }
        // Guards against a sweep that finds nothing. Each line adds three, so at least 34 counted
        // lines are needed.
        Assert.True(counted > 100);
    }
}
