/*
 * Exercises the import of a language's text file into a LanguageData table, with files made in
 * memory. Import goes through TryImport, which hands back its error, while the tests of duplicates
 * and replacement call SetData, which logs it. The cases cover how lines split into key and text,
 * the order kept through JSON, and the break marks that only Japanese receives.
 */
using System.Text;
using Engine.Resources;
using Engine.Serialization;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

// In the scene collection: a refused import logs an error, which would fail a scene test running beside it.
[Collection(SceneCollection.Name)]
public sealed class LanguageFileTests
{
    /// <summary>
    /// The language is set before the import because the import itself adds the Japanese break
    /// marks. The error text doubles as the assertion's message, so a refused file shows its
    /// reason.
    /// </summary>
    private static LanguageData Import(string text, LanguageType language = LanguageType.English)
    {
        var table = new LanguageData { language = language };
        Assert.True(table.TryImport(new TextAsset("texts/test.txt", Encoding.UTF8.GetBytes(text)), out var error), error);
        return table;
    }

    /// <summary>
    /// The first tab or equals sign ends the key, and later ones belong to the text: "k=v\tw"
    /// splits at the equals sign, "k\tv=w" at the tab. Key and text are trimmed. A line without a
    /// separator or without a key is dropped, but an empty text is kept, as "b=" shows.
    /// </summary>
    public static TheoryData<string, string[]> Lines => new()
    {
        // file text, expected "key|value" entries in order
        { "a=b=c", ["a|b=c"] },
        { "  key\t value  ", ["key|value"] },
        { "k=v\tw", ["k|v\tw"] },
        { "k\tv=w", ["k|v=w"] },
        { "no separator here\n=starts with equals\n \t orphan\nok=1", ["ok|1"] },
        { "a=1\r\nb=2\n\rc=3\nd=4", ["a|1", "b|2", "c|3", "d|4"] },
        { "a=1\rb=2", ["a|1\rb=2"] }, // a lone carriage return ends no line
        { "\n\n a = x \n\n\nb=\n", ["a|x", "b|"] },
        { "line=first\\nsecond", ["line|first\\nsecond"] }, // escapes stay until look-up
    };

    [Theory, MemberData(nameof(Lines))]
    public void LinesImportAsKeyAndTextInFileOrder(string text, string[] expected)
    {
        var table = Import(text);

        Assert.Equal(expected, table.GetData().Select(e => e.Key + "|" + e.Value));
    }

    /// <summary>
    /// Order is checked twice after the round trip: in the stored key list and in the look-up made
    /// from it.
    /// </summary>
    [Fact]
    public void TableKeepsTheFileOrderThroughItsAsset()
    {
        var table = Import("zeta=1\nalpha=2\nmid=3");

        var loaded = Json.Deserialize<LanguageData>(Json.Serialize(table))!;

        Assert.Equal(["zeta", "alpha", "mid"], loaded.currentLanguageStrings.keys);
        Assert.Equal(["zeta", "alpha", "mid"], loaded.GetData().Keys);
    }

    /// <summary>
    /// Reading stops at the second "a": its first text stays, "b" from before it stays, and "c"
    /// after it is not read.
    /// </summary>
    [Fact]
    public void DuplicateKeyStopsTheImportKeepingTheLinesBefore()
    {
        using var scene = new LanguageScene();
        var table = new LanguageData { language = LanguageType.Korean };

        var imported = table.SetData(new TextAsset("texts/Korean.txt", Encoding.UTF8.GetBytes("a=1\nb=2\na=3\nc=4")));

        Assert.False(imported);
        Assert.Equal(["a", "b"], table.GetData().Keys);
        Assert.Equal("1", table.GetData()["a"]);
        var error = Assert.Single(scene.Game.Errors);
        // The message names the key, the text already held (1, not the repeated 3) and the
        // language.
        Assert.Equal("Error Key: a 1 Korean", error.Message);
        // The error was expected, so it is removed before the scene ends; a logged error left
        // there would fail the test.
        scene.Game.Errors.Clear();
    }

    [Fact]
    public void ImportReplacesWhatTheTableHeld()
    {
        var table = Import("old=1");

        Assert.True(table.SetData(new TextAsset("t", Encoding.UTF8.GetBytes("new=2"))));

        Assert.Equal(["new"], table.GetData().Keys);
    }

    public static TheoryData<string, string> JapaneseBreaks => new()
    {
        // text, stored text with '|' for each zero-width space
        { "あいうえお。", "|あ|い|う|え|お。" },
        { "キャッシュ", "|キャッ|シュ" }, // small kana stay with the one before
        { "Lv.{0}ゴールド!", "Lv.{0}|ゴー|ル|ド!" },
        { "勝利：+{0}", "|勝|利|：+{0}" },
        { "𠀋字", "|𠀋|字" }, // a character beyond the basic plane is marked whole, never split
    };

    /// <summary>
    /// The same line is imported as Japanese and as Korean to show that only Japanese is marked. In
    /// "Lv.{0}ゴールド!" the Latin letters and the marker get no break, and the long vowel sign and "!"
    /// stay with the character before them.
    /// </summary>
    [Theory, MemberData(nameof(JapaneseBreaks))]
    public void JapaneseTextGetsABreakMarkBeforeEveryWideCharacterThatMayStartALine(string text, string marked)
    {
        var japanese = Import("k=" + text, LanguageType.Japanese);
        var korean = Import("k=" + text, LanguageType.Korean);

        Assert.Equal(marked.Replace('|', '\u200B'), japanese.GetData()["k"]);
        Assert.Equal(text, korean.GetData()["k"]);
    }
}
