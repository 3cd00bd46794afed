using Engine.Net;
using Engine.Scenes;
using Game.App;
using Game.Foundation;

namespace Game.Net;

/// <summary>The ladder requests, a part of the client object: here the upload of the player's public fight copy.</summary>
public sealed class ServerModuleLadder : Behaviour
{
    public ConfigServer? configSercurity { get; private set; }

    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
    }

    /// <summary>
    /// Posts the service password and <paramref name="data"/> compressed, and calls back with the reply's code (then
    /// the home screen's reaction to a 405). Nothing is sent during a hero trial; no reply calls nobody back.
    /// </summary>
    public void UpdateDataPlayer(string data, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        if (GameManager.Current.isTryingHero || configSercurity is not { } config || ServerManager.Instance is not { } client)
        {
            return;
        }
        var form = new WebForm().Add("pa", config.password).Add("dt", StringCompressor.CompressString(data));
        client.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterUpdatePlayerData, form), NetJsonContext.Default.DataResult, reply =>
        {
            if (reply.Record is not { } record)
            {
                return;
            }
            callback(record.er);
            if (record.er == ErrorCode.Cheated)
            {
                client.GetErrorCode(ErrorCode.Cheated);
            }
        });
    }
}
