using System.Security.Cryptography;
using System.Text;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>
/// The operator's credential, sent as the header of that name: it lets the operator's tools act for another player.
/// The server setting holds it; while the setting is empty there is no operator and no request passes.
/// </summary>
public static class OperatorCredential
{
    public const string Header = "Operator-Credential";

    /// <summary>Whether the request carries the operator's credential. Both sides are hashed first, so neither the text nor its length shows in the time taken.</summary>
    public static bool IsPresented(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        var expected = http.RequestServices.GetRequiredService<ServerSettings>().operatorCredential;
        var sent = http.Request.Headers[Header];
        if (expected.Length == 0 || sent.Count != 1 || sent[0] is not { } value)
        {
            return false;
        }
        return CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(value)), SHA256.HashData(Encoding.UTF8.GetBytes(expected)));
    }
}
