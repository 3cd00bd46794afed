using System.Collections;
using Game.Data;

namespace Game.Net;

/// <summary>
/// The what's-new document, its version, and the remote resource versions: each calls back 200 with the reply's
/// text, or 999 with none whatever went wrong. These never show the home screen's popups.
/// </summary>
public sealed class RemoteContentRequests(ServerManager client) : IRemoteVersionSource
{
    public void LoadCurrentNewsVersion(Action<int, string?> done) => Load(Config.RouterRemoteConfigGetWhatsNewsDataVersion, done);

    public void LoadCurrentNews(Action<int, string?> done) => Load(Config.RouterRemoteConfigGetWhatsNewsData, done);

    /// <summary>
    /// The remote resource versions. Asked for in the first frame of loading, before the client is set up a few
    /// frames later, so the request waits for the set-up instead of failing at once.
    /// </summary>
    public void LoadRemoteConfigs(Action<int, string?> onConfigs)
    {
        ArgumentNullException.ThrowIfNull(onConfigs);
        if (client.Config is not null)
        {
            Load(Config.RouterRemoteConfigGetDataConfigs, onConfigs);
            return;
        }
        client.StartRoutine(AfterSetUp(onConfigs));
    }

    private IEnumerator AfterSetUp(Action<int, string?> done)
    {
        while (client.Config is null)
        {
            yield return null;
        }
        Load(Config.RouterRemoteConfigGetDataConfigs, done);
    }

    private void Load(string route, Action<int, string?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Get(ServerService.Pvp, route), NetJsonContext.Default.DataResult, reply =>
        {
            if (reply.Record is { er: ErrorCode.Success } result)
            {
                done(ErrorCode.Success, result.dt);
                return;
            }
            done(ErrorCode.Disconnect, null);
        });
    }
}
