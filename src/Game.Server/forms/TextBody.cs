using System.Buffers;
using System.Text;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Game.Server.Forms;

/// <summary>A request body that is plain text: read within the route's cap and refused unless it is valid UTF-8 with no control character but tabs and line breaks (<see cref="ControlCharacters.InReport"/>).</summary>
public static class TextBody
{
    private static readonly UTF8Encoding _strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text, or the refusal to answer with (413 over the cap, 400 not UTF-8).</summary>
    public static async Task<(string? Text, IResult? Refused)> ReadAsync(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        var buffer = new ArrayBufferWriter<byte>();
        try
        {
            while (true)
            {
                var read = await http.Request.Body.ReadAsync(buffer.GetMemory(16 * 1024), http.RequestAborted);
                if (read == 0)
                {
                    break;
                }
                buffer.Advance(read);
            }
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            http.Response.Headers.Connection = "close";
            return (null, Refusal.TooLarge(http, http.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize ?? 0));
        }
        string text;
        try
        {
            text = _strict.GetString(buffer.WrittenSpan);
        }
        catch (DecoderFallbackException)
        {
            return (null, Refusal.BadInput(http, "body", "not UTF-8"));
        }
        return ControlCharacters.InReport(text) ? (null, Refusal.BadInput(http, "body", ControlCharacters.Rule)) : (text, null);
    }
}
