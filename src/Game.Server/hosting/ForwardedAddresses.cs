using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;

namespace Game.Server.Hosting;

/// <summary>
/// Where a caller's address comes from: the connection's, unless the connection is from a proxy the operator named in
/// `knownProxies` (addresses, or networks such as "10.0.0.0/8"). Then X-Forwarded-For is read from its right end,
/// back through named proxies, to the first address that is none of them, and every limit and the operator's lockout
/// counts that caller. With none named the header is never read: anyone can write it.
/// </summary>
public static class ForwardedAddresses
{
    /// <summary>Sets <paramref name="options"/> to trust exactly the named proxies; a name that is no address or network stops the start.</summary>
    public static void Configure(ForwardedHeadersOptions options, IReadOnlyList<string> knownProxies)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(knownProxies);
        // The framework trusts the loopback by default, and with no proxy listed it would trust every caller.
        options.KnownProxies.Clear();
        options.KnownIPNetworks.Clear();
        options.ForwardedHeaders = ForwardedHeaders.None;
        if (knownProxies.Count == 0)
        {
            return;
        }
        foreach (var entry in knownProxies)
        {
            if (IPAddress.TryParse(entry, out var address) && !entry.Contains('/', StringComparison.Ordinal))
            {
                options.KnownProxies.Add(address);
                if (address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork)
                {
                    // A dual-stack listener sees an IPv4 proxy in its IPv6-mapped form.
                    options.KnownProxies.Add(address.MapToIPv6());
                }
            }
            else if (System.Net.IPNetwork.TryParse(entry, out var network))
            {
                options.KnownIPNetworks.Add(network);
            }
            else
            {
                throw new InvalidOperationException($"The server settings' knownProxies holds '{entry}', which is neither an address nor a network such as 10.0.0.0/8.");
            }
        }
        options.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
        // A chain of named proxies is walked to its end; the first address that is no named proxy is the caller.
        options.ForwardLimit = null;
    }
}
