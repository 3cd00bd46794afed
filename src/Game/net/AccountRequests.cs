using Engine.Net;
using Game.App;

namespace Game.Net;

/// <summary>
/// The cloud-save screen's recovery code: a new one asked of the server and kept on this device to show again, and a
/// new token bound with one the player wrote down, when this device lost its own and the games service could not prove the id.
/// </summary>
public sealed class AccountRequests(ServerManager client)
{
    /// <summary>The code last shown for the signed-in profile; null when none was, or no one is signed in.</summary>
    public string? KeptCode => TryAccount(out var host, out var socialId, out var token) ? token.RecoveryCode(host, socialId) : null;

    /// <summary>Whether the server refused this device's first contact for the profile: its token is lost, and only a proof binds a new one.</summary>
    public bool IsLockedOut => TryAccount(out var host, out var socialId, out var token) && token.IsRefused(host, socialId);

    /// <summary>Asks for a new code in place of the last; <paramref name="done"/> hears it, or null when the server gave none.</summary>
    public void NewCode(Action<string?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        client.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterRecoveryCode, new WebForm()), NetJsonContext.Default.RecoveryCodeData, reply =>
        {
            if (reply.Record is { er: ErrorCode.Success, rc.Length: > 0 } record && TryAccount(out var host, out var socialId, out var token))
            {
                token.KeepRecoveryCode(host, socialId, record.rc);
                done(record.rc);
                return;
            }
            done(null);
        });
    }

    /// <summary>Binds a new token with <paramref name="code"/>; <paramref name="done"/> hears whether it was bound.</summary>
    public void Recover(string code, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(code);
        ArgumentNullException.ThrowIfNull(done);
        if (client.Recipe is not { } recipe || !TryAccount(out var host, out var socialId, out var token) || code.Trim().Length == 0)
        {
            done(false);
            return;
        }
        client.StartRoutine(token.Recover(host, socialId, code.Trim(), recipe, done));
    }

    private bool TryAccount(out ServerHost host, out string socialId, out PlayerToken token)
    {
        socialId = PlayerToken.SocialIdOf(GameManager.Instance?.dataPlayerCreated);
        token = client.Token!;
        host = default;
        return socialId.Length > 0 && client.Token is not null && client.Config is { } config && config.TryGetHost(ServerService.Pvp, out host);
    }
}
