/*
 * Checks header values one at a time and turns the first broken rule into a ready refusal for the
 * handler to return. TryInt builds on TryText, so a number passes the text rules before it is
 * parsed.
 */
using System.Globalization;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Forms;

/// <summary>Data a post carries in its headers (the log reports do): each header once, within its length, no control character, numbers in range.</summary>
public sealed class HeaderFields(HttpContext http)
{
    public bool TryText(string name, int maxLength, out string value, out IResult refused)
    {
        // Null on success despite its type: read it only when the method returns false.
        refused = null!;
        value = "";
        var values = http.Request.Headers[name];
        if (values.Count != 1 || values[0] is not { } text)
        {
            refused = Refusal.BadInput(http, name, values.Count == 0 ? "missing" : "given twice");
            return false;
        }
        // Counts UTF-16 units; a text of exactly maxLength passes.
        if (text.Length > maxLength)
        {
            refused = Refusal.BadInput(http, name, string.Create(CultureInfo.InvariantCulture, $"over {maxLength} characters long"));
            return false;
        }
        if (ControlCharacters.In(text))
        {
            refused = Refusal.BadInput(http, name, ControlCharacters.Rule);
            return false;
        }
        value = text;
        return true;
    }

    public bool TryInt(string name, int min, int max, out int value, out IResult refused)
    {
        value = 0;
        // Eleven characters fit the longest int, -2147483648.
        if (!TryText(name, 11, out var text, out refused))
        {
            return false;
        }
        // Only a leading sign is allowed, so spaces and separators fail, as does a number too
        // large for int. Both bounds are inclusive.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) || value < min || value > max)
        {
            refused = Refusal.BadInput(http, name, string.Create(CultureInfo.InvariantCulture, $"not a whole number from {min} to {max}"));
            return false;
        }
        return true;
    }
}
