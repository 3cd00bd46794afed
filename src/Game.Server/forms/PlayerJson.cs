using System.Text;
using System.Text.Json;

namespace Game.Server.Forms;

/// <summary>
/// A JSON text a player sends inside a field (a ranking post, a battle report, a list of ids, a fight copy): its
/// strings, names included, decoded and held to <see cref="ControlCharacters"/>, so `\u0000` is refused as a NUL is.
/// </summary>
public static class PlayerJson
{
    /// <summary>
    /// The name of the member whose name or value first holds a control character ("" for one outside any member);
    /// null when none does, or when the text is not JSON (its reader refuses it then).
    /// </summary>
    public static string? ControlCharacterAt(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        var member = "";
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.String))
                {
                    continue;
                }
                var text = reader.GetString() ?? "";
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    member = text;
                }
                if (ControlCharacters.In(text))
                {
                    return ControlCharacters.In(member) ? "" : member;
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Not JSON, or an escape that is no UTF-16 text: the reader that follows refuses it whole.
        }
        return null;
    }
}
