/*
 * Holds FormatMarkers.Read to the behaviour of string.Format: a text it accepts must format, and a
 * text in which it finds a broken marker must throw FormatException.
 */
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

public sealed class FormatMarkersTests
{
    /// <summary>
    /// Doubled braces are literal text, so "{{not a marker}} {0}" has 0 as its highest index. In
    /// rows with a broken marker the index is not compared.
    /// </summary>
    public static TheoryData<string, int, string?> Texts => new()
    {
        // text, highest index (-1 for none), broken marker (null when the text formats)
        { "No markers", -1, null },
        { "{1} then {0}", 1, null },
        { "{0:n0} gold, {1,5} and {2,-3:0.0}", 2, null },
        { "{{not a marker}} {0}", 0, null },
        { "Level {0", -1, "{0" },
        { "Level { and more", -1, "{" },
        { "closes} alone", -1, "}" },
        { "{x}", -1, "{x}" },
        { "{0,x}", 0, "{0,x}" },
        { "{0 {1}", -1, "{0" },
    };

    [Theory, MemberData(nameof(Texts))]
    public void ReadsWhatCompositeFormattingReads(string text, int highest, string? broken)
    {
        Assert.Equal(broken is null, FormatMarkers.Read(text, out var readHighest, out var readBroken));
        Assert.Equal(broken, readBroken);
        if (broken is null)
        {
            Assert.Equal(highest, readHighest);
            // The reader agrees with the formatter it stands in for.
            _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, 1, 2, 3);
        }
        else
        {
            // Three arguments fill indexes 0 to 2. A row using {3} would throw here for lack of an
            // argument, not for a broken marker.
            Assert.Throws<FormatException>(() => string.Format(System.Globalization.CultureInfo.InvariantCulture, text, 1, 2, 3));
        }
    }
}
