using System.Text;

namespace Game.Foundation;

/// <summary>
/// The texts of one language, key to text, built at edit time from the language's text file. Texts keep
/// their backslash-n pairs (they become line breaks at look-up); Japanese texts carry their break marks.
/// </summary>
public sealed class LanguageData
{
    /// <summary>The characters before which a Japanese line may not break: small kana, prolonged-sound marks, closing punctuation.</summary>
    public const string JapanKey = "ヽヾーァィゥェォッャュョヮヵヶぁぃぅぇぉっゃゅょゎゕゖㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々〻。・、}:.?!,;])";

    private const char ZeroWidthSpace = '\u200B';
    private static readonly string[] _lineSeparators = ["\r\n", "\n\r", "\n"];
    private static readonly char[] _keySeparators = ['\t', '='];

    public LanguageType language;
    public DictionaryOfStringAndString currentLanguageStrings = new();

    public DictionaryOfStringAndString GetData() => currentLanguageStrings;

    /// <summary>
    /// Imports a text file of "key TAB text" or "key=text" lines; lines without either are skipped. A key
    /// seen twice is logged and stops the import (false), keeping the lines before it.
    /// </summary>
    public bool SetData(TextAsset? asset)
    {
        if (TryImport(asset, out var error))
        {
            return true;
        }
        Log.Error("language", error);
        return false;
    }

    /// <summary>The import of <see cref="SetData"/>, telling a duplicate key in <paramref name="error"/> instead of logging it.</summary>
    public bool TryImport(TextAsset? asset, out string error)
    {
        error = "";
        if (asset is null)
        {
            return true;
        }
        if (!asset.TryGetText(out var text, out var badLine))
        {
            error = asset.NotUtf8(badLine);
            return false;
        }
        currentLanguageStrings ??= new DictionaryOfStringAndString();
        currentLanguageStrings.Clear();
        foreach (var line in text.Split(_lineSeparators, StringSplitOptions.RemoveEmptyEntries))
        {
            var at = line.IndexOfAny(_keySeparators);
            if (at < 0)
            {
                continue;
            }
            var key = line[..at].Trim();
            if (key.Length == 0)
            {
                continue;
            }
            var value = line[(at + 1)..].Trim();
            if (language == LanguageType.Japanese)
            {
                value = MarkJapaneseBreaks(value);
            }
            if (!currentLanguageStrings.TryAdd(key, value))
            {
                error = "Error Key: " + key + " " + currentLanguageStrings[key] + " " + language;
                return false;
            }
        }
        return true;
    }

    // A zero-width space before each wide character lets the renderer break between any two of them,
    // except before the characters that must stay on the line of the one before. Whole code points are
    // walked, so a character outside the basic plane is never split by a mark.
    private static string MarkJapaneseBreaks(string value)
    {
        var marked = new StringBuilder(value.Length * 2);
        foreach (var rune in value.EnumerateRunes())
        {
            if (rune.Value >= 0x3000 && !(rune.IsBmp && JapanKey.Contains((char)rune.Value, StringComparison.Ordinal)))
            {
                marked.Append(ZeroWidthSpace);
            }
            marked.Append(rune.ToString());
        }
        return marked.ToString();
    }
}
