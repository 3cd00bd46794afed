/*
 * Passes text to PlainTextCompression in both directions and holds no state here.
 */
namespace Game.Foundation;

public static partial class UtilityGame
{
    public static string CompressString(string input) => PlainTextCompression.CompressString(input);
    public static string DecompressString(string input) => PlainTextCompression.DecompressString(input);
}
