using System.Buffers;
using System.Globalization;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Forms;

/// <summary>
/// A request's form, read strictly: each field once, numbers in range, texts within their length, valid UTF-8.
/// A field it refuses comes back as the 400 to answer with.
/// </summary>
public sealed class StrictForm
{
    private const string FormType = "application/x-www-form-urlencoded";
    private readonly HttpContext _http;
    private readonly Dictionary<string, string> _fields;

    private StrictForm(HttpContext http, Dictionary<string, string> fields)
    {
        _http = http;
        _fields = fields;
    }

    /// <summary>Reads the body (within the cap the route set); the form, or the refusal to answer with.</summary>
    public static async Task<(StrictForm? Form, IResult? Refused)> ReadAsync(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        var type = http.Request.ContentType;
        var isForm = type is not null && type.Split(';')[0].Trim().Equals(FormType, StringComparison.OrdinalIgnoreCase);
        byte[] body;
        try
        {
            body = await ReadBodyAsync(http.Request.Body, http.RequestAborted);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            http.Response.Headers.Connection = "close";
            return (null, Refusal.TooLarge(http, http.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize ?? 0));
        }
        if (!isForm && body.Length > 0)
        {
            return (null, Refusal.BadInput(http, "body", $"not {FormType}"));
        }
        if (!FormParser.TryParse(body, out var fields, out var field, out var rule))
        {
            return (null, Refusal.BadInput(http, field, rule));
        }
        return (new StrictForm(http, fields), null);
    }

    /// <summary>The request's form; only routes mapped with <see cref="FormRoutes.RequireForm"/> have one.</summary>
    public static StrictForm Of(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        return http.Features.Get<StrictForm>()
            ?? throw new InvalidOperationException($"The route reads no form: map it with {nameof(FormRoutes.RequireForm)}().");
    }

    /// <summary>Whether the form holds the field: for the few a client sends only sometimes.</summary>
    public bool Has(string name) => _fields.ContainsKey(name);

    /// <summary>A text of <paramref name="minLength"/> to <paramref name="maxLength"/> characters.</summary>
    public bool TryText(string name, int minLength, int maxLength, out string value, out IResult refused)
    {
        refused = null!;
        if (!TryGet(name, out value, out refused))
        {
            return false;
        }
        if (value.Length < minLength || value.Length > maxLength)
        {
            refused = Refusal.BadInput(_http, name, minLength == maxLength
                ? $"not {minLength} characters long"
                : $"not {minLength} to {maxLength} characters long");
            return false;
        }
        return true;
    }

    /// <summary>A whole number, written plainly in decimal, from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public bool TryInt(string name, int min, int max, out int value, out IResult refused)
    {
        value = 0;
        if (!TryGet(name, out var text, out refused))
        {
            return false;
        }
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            refused = Refusal.BadInput(_http, name, "not a whole number");
            return false;
        }
        if (value < min || value > max)
        {
            refused = Refusal.BadInput(_http, name, $"outside {min} to {max}");
            return false;
        }
        return true;
    }

    /// <summary>A finite decimal number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public bool TryFloat(string name, float min, float max, out float value, out IResult refused)
    {
        value = 0;
        if (!TryGet(name, out var text, out refused))
        {
            return false;
        }
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value))
        {
            refused = Refusal.BadInput(_http, name, "not a number");
            return false;
        }
        if (value < min || value > max)
        {
            refused = Refusal.BadInput(_http, name, string.Create(CultureInfo.InvariantCulture, $"outside {min} to {max}"));
            return false;
        }
        return true;
    }

    private bool TryGet(string name, out string value, out IResult refused)
    {
        refused = null!;
        if (_fields.TryGetValue(name, out value!))
        {
            return true;
        }
        value = "";
        refused = Refusal.BadInput(_http, name, "missing");
        return false;
    }

    private static async Task<byte[]> ReadBodyAsync(Stream body, CancellationToken cancellation)
    {
        var buffer = new ArrayBufferWriter<byte>();
        while (true)
        {
            var memory = buffer.GetMemory(16 * 1024);
            var read = await body.ReadAsync(memory, cancellation);
            if (read == 0)
            {
                return buffer.WrittenSpan.ToArray();
            }
            buffer.Advance(read);
        }
    }
}
