/*
 * Feeds the store preference files that are sound but for one piece of broken text, and checks
 * that each is refused and moved aside unchanged. The File helper builds them by putting damage
 * into one of four templates: in a string value, a key, a map's name or a float's name. Each
 * template also sets "a" to 1, so a store that kept part of a bad file would be caught. The last
 * test takes the other side, where whole characters must be read.
 */
using System.Text;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>Preference files whose text is broken: bytes that are not UTF-8, escapes of half a character.</summary>
[Collection(SceneCollection.Name)]
public sealed class PreferenceTextTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File(Prefs.FileName);

    // A file the store would write, with the damage put in at "@".
    private static byte[] File(string around, params byte[] damage)
    {
        // The mark must be in the template, since an index of -1 makes the slice throw. The damage
        // is joined on as bytes because encoding a string replaces what is not valid and could not
        // produce these files.
        var at = around.IndexOf('@', StringComparison.Ordinal);
        return [.. Encoding.UTF8.GetBytes(around[..at]), .. damage, .. Encoding.UTF8.GetBytes(around[(at + 1)..])];
    }

    private const string InValue = "{\"ints\":{\"a\":1},\"floats\":{},\"strings\":{\"s\":\"x@y\"}}";
    private const string InKey = "{\"ints\":{\"a\":1},\"floats\":{},\"strings\":{\"k@\":\"v\"}}";
    private const string InMapName = "{\"ints\":{\"a\":1},\"floats\":{},\"strings@\":{}}";
    /// <summary>
    /// Without the damage this spells "NaN", which the reader accepts as a float.
    /// </summary>
    private const string InFloatName = "{\"ints\":{\"a\":1},\"floats\":{\"f\":\"Na@N\"},\"strings\":{}}";

    /// <summary>
    /// The first cases are bytes that break UTF-8 itself. The escapes are plain ASCII in the file
    /// and go wrong only when decoded, where a first half must be followed directly by a second
    /// half.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenTexts => new()
    {
        { "a byte no character starts with", File(InValue, 0xFF) },
        { "a lone continuation byte in a key", File(InKey, 0x80) },
        { "a character cut short in a map's name", File(InMapName, 0xC3) },
        { "a byte that is never UTF-8 in a float's name", File(InFloatName, 0xFE) },
        { "an overlong slash", File(InValue, 0xC0, 0xAF) },
        { "a surrogate written as bytes", File(InValue, 0xED, 0xA0, 0x80) },
        { "a code point past the last one", File(InKey, 0xF4, 0x90, 0x80, 0x80) },
        { "the first half of a pair escaped alone in a value", File(InValue, "\\uD83D"u8.ToArray()) },
        { "the second half escaped alone in a key", File(InKey, "\\uDE00"u8.ToArray()) },
        { "the halves escaped in the wrong order", File(InValue, "\\uDE00\\uD83D"u8.ToArray()) },
        { "a first half before a plain letter", File(InKey, "\\uD83Dz"u8.ToArray()) },
        { "a first half before an escape that is no half", File(InValue, "\\uD83D\\u0041"u8.ToArray()) },
        { "half a pair in a float's name", File(InFloatName, "\\uDBFF"u8.ToArray()) },
        { "half a pair in a map's name", File(InMapName, "\\uD800"u8.ToArray()) },
    };

    [Theory, MemberData(nameof(BrokenTexts))]
    public void BrokenTextAnywhereMakesABadFileMovedAsideByteForByte(string damage, byte[] content)
    {
        // The full name is needed because the helper method File hides the class here.
        System.IO.File.WriteAllBytes(PrefsPath, content);
        using var game = HeadlessGame.Start(userData: _folder);

        var store = new PreferenceStore(PrefsPath);

        Assert.False(store.HasKey("a"), damage);
        Assert.NotNull(store.LoadProblem);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, Prefs.FileName + ".corrupt-*"));
        Assert.Equal(aside, store.MovedAsidePath);
        // Compares bytes, since reading as text would replace the broken ones and could hide a
        // change.
        Assert.Equal(content, System.IO.File.ReadAllBytes(aside));
        var error = Assert.Single(game.Errors);
        Assert.Contains(Path.GetFileName(aside), error.Message, StringComparison.Ordinal);
        game.Errors.Clear();
        store.SetInt("fresh", 1);
        Assert.True(store.Save());
        Assert.Equal(content, System.IO.File.ReadAllBytes(aside));
    }

    [Fact]
    public void WholeCharactersBeyondTheFirstPlaneReadRawOrEscaped()
    {
        var raw = "{\"ints\":{\"\U0001F600\":1},\"floats\":{},\"strings\":{\"s\":\"\U0001F600\U0010FFFD\"}}";
        System.IO.File.WriteAllBytes(PrefsPath, Encoding.UTF8.GetBytes(raw));

        var store = new PreferenceStore(PrefsPath);

        Assert.Null(store.LoadProblem);
        Assert.Equal(1, store.GetInt("\U0001F600"));
        Assert.Equal("\U0001F600\U0010FFFD", store.GetString("s"));
        // In C# the two escapes make the same string as "\U0001F600", so the pair must come back
        // as that one character.
        store.SetString("escaped", "\ud83d\ude00");
        Assert.True(store.Save());
        Assert.Equal("\U0001F600", new PreferenceStore(PrefsPath).GetString("escaped"));
    }
}
