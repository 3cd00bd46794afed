/*
 * Builds TextAsset objects straight from bytes, with no game or files, and checks both ways of
 * reading them: TryGetText, which reports a bad line, and Text, which throws with that line in its
 * message.
 */
using Engine.Resources;
using Xunit;

namespace Engine.Tests.Resources;

/// <summary>A content file's text is strict UTF-8: bytes that are no character are refused at their line, never read as replacement marks.</summary>
public sealed class TextAssetTests
{
    public static TheoryData<string, byte[], int> Bad => new()
    {
        // what, the bytes, the line named
        { "a byte no UTF-8 has", [.. "a\nb\n"u8, 0xFF, .. "c"u8], 3 },
        { "a sequence cut short at the end", [.. "key=value\n"u8, 0xE2, 0x82], 2 },
        { "an overlong slash", [.. "x"u8, 0xC0, 0xAF], 1 },
        { "a surrogate written as UTF-8", [.. "\n\n\n"u8, 0xED, 0xA0, 0x80], 4 },
        { "Latin-1 where UTF-8 belongs", [.. "caf"u8, 0xE9, .. "\n"u8], 1 },
    };

    [Theory, MemberData(nameof(Bad))]
    public void BytesThatAreNoUtf8AreRefusedNamingTheirLine(string what, byte[] bytes, int line)
    {
        var asset = new TextAsset("texts/Some.txt", bytes);

        Assert.False(asset.TryGetText(out _, out var badLine), what);
        Assert.Equal(line, badLine);
        var refused = Assert.Throws<InvalidDataException>(() => asset.Text);
        Assert.Equal($"texts/Some.txt: line {line} holds bytes that are not UTF-8", refused.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnicodeTextReadsAsWrittenWithoutTheByteOrderMark(bool marked)
    {
        // Mixes characters of one to four UTF-8 bytes, the last one being a surrogate pair in a C#
        // string.
        const string Text = "Đường kiếm\n剣の道 ✓ 🗡";
        byte[] utf8 = [.. System.Text.Encoding.UTF8.GetBytes(Text)];
        var asset = new TextAsset("a.txt", marked ? [0xEF, 0xBB, 0xBF, .. utf8] : utf8);

        Assert.Equal(Text, asset.Text);
        // No bytes at all is valid text, read as an empty string and not as a failure.
        Assert.True(new TextAsset("empty.txt", []).TryGetText(out var empty, out _));
        Assert.Equal("", empty);
    }
}
