using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>The operator's tools send the operator credential as this header, once.</summary>
public static class OperatorHeader
{
    public const string Name = "Operator-Credential";

    public static bool IsPresented(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        var sent = http.Request.Headers[Name];
        return sent.Count == 1 && OperatorCredential.Matches(http.RequestServices.GetRequiredService<ServerSettings>().operatorCredential, sent[0]);
    }
}
