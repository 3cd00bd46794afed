using System.Text;

namespace Game.Server.Forms;

/// <summary>
/// Reads an application/x-www-form-urlencoded body strictly: every name and value must be valid UTF-8 after its
/// escapes are undone, hold no control character, tab or line break (<see cref="ControlCharacters"/>), and no name
/// may come twice. Lenient readers would turn bad bytes into U+FFFD and keep one of two values; a game that checks
/// players' words must see exactly what was sent.
/// </summary>
public static class FormParser
{
    private static readonly UTF8Encoding _strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The fields, or the field (its name, else "body") and the rule it broke.</summary>
    public static bool TryParse(ReadOnlySpan<byte> body, out Dictionary<string, string> fields, out string field, out string rule)
    {
        fields = new Dictionary<string, string>(StringComparer.Ordinal);
        field = "";
        rule = "";
        var buffer = new byte[body.Length];
        while (!body.IsEmpty)
        {
            var end = body.IndexOf((byte)'&');
            var pair = end < 0 ? body : body[..end];
            body = end < 0 ? [] : body[(end + 1)..];
            if (pair.IsEmpty)
            {
                continue;
            }
            var equals = pair.IndexOf((byte)'=');
            var rawName = equals < 0 ? pair : pair[..equals];
            var rawValue = equals < 0 ? [] : pair[(equals + 1)..];
            if (!TryDecode(rawName, buffer, out var name) || ControlCharacters.In(name))
            {
                field = "body";
                rule = "a field name is not UTF-8, has a broken escape or a control character";
                return false;
            }
            if (!TryDecode(rawValue, buffer, out var value))
            {
                field = name;
                rule = "not UTF-8 or a broken escape";
                return false;
            }
            if (ControlCharacters.In(value))
            {
                field = name;
                rule = ControlCharacters.Rule;
                return false;
            }
            if (!fields.TryAdd(name, value))
            {
                field = name;
                rule = "given twice";
                return false;
            }
        }
        return true;
    }

    private static bool TryDecode(ReadOnlySpan<byte> raw, byte[] buffer, out string text)
    {
        text = "";
        var length = 0;
        for (var i = 0; i < raw.Length; i++)
        {
            var b = raw[i];
            if (b == '+')
            {
                b = (byte)' ';
            }
            else if (b == '%')
            {
                if (i + 2 >= raw.Length || !TryHex(raw[i + 1], out var high) || !TryHex(raw[i + 2], out var low))
                {
                    return false;
                }
                b = (byte)((high << 4) | low);
                i += 2;
            }
            buffer[length++] = b;
        }
        try
        {
            text = _strict.GetString(buffer, 0, length);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    private static bool TryHex(byte digit, out int value)
    {
        value = digit switch
        {
            >= (byte)'0' and <= (byte)'9' => digit - '0',
            >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
            >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
            _ => -1,
        };
        return value >= 0;
    }
}
