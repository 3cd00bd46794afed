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
        // A player's own request sends none: only a header sent counts as a guess.
        return sent.Count == 1 && http.RequestServices.GetRequiredService<OperatorGuesses>().Check(http, sent[0]) == OperatorGuesses.Verdict.Proven;
    }
}
