/*
 * Forwards the readers of text cells to CellReaders and keeps no state, so parsing rules and the
 * handling of malformed content are changed there, not here.
 */
namespace Game.Foundation;

public static partial class UtilityGame
{
    public static string[] ReadLineContent(string content) => CellReaders.ReadLineContent(content);
    public static string[] ReadValInContent(string content) => CellReaders.ReadValInContent(content);
    public static Vector2 ReadValRandom(string content) => CellReaders.ReadValRandom(content);
    /// <summary>
    /// The caller names the separator through key, whereas ReadValRandom takes none.
    /// </summary>
    public static Vector2 ReadValVector2(string content, char key) => CellReaders.ReadValVector2(content, key);
    public static Vector2Int ReadVector2Int(string content, char key) => CellReaders.ReadVector2Int(content, key);
}
