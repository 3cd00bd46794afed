using System.Text.Json;
using Engine.Diagnostics;
using Engine.Net;
using Game.App;
using Game.Foundation;

namespace Game.Services;

/// <summary>The ladder service: here only the upload of the player's public fight copy.</summary>
public sealed class ServerModuleLadder
{
    public const string RouterUpdatePlayerData = "/ladder/update_player_data";

    /// <summary>The answer code when the reply could not be read.</summary>
    public const int Unreadable = 999;

    public static ServerModuleLadder Instance => GameManager.Current.Part<ServerModuleLadder>();

    /// <summary>
    /// Posts <paramref name="data"/> compressed, with the service password, and calls back with the reply's
    /// code. Nothing is sent during a hero trial or without a server address; a failed request calls nobody back.
    /// </summary>
    public static void UpdateDataPlayer(string data, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        var game = GameManager.Current;
        var config = ServerManager.Instance.Config;
        if (game.isTryingHero || config is null || string.IsNullOrWhiteSpace(config.Address))
        {
            return;
        }
        // The password travels only in its form field and is never logged.
        var form = new WebForm().Add("pa", config.PasswordServer).Add("dt", StringCompressor.CompressString(data));
        WebRequest.PostForm(config.Address.TrimEnd('/') + RouterUpdatePlayerData, form).OnComplete(response =>
        {
            if (response.IsNetworkError)
            {
                Log.Warning("ladder", $"The player data upload failed: {response.Error}");
                return;
            }
            callback(response.StatusCode == 200 ? ReadCode(response.Text) : response.StatusCode);
        }).Send();
    }

    // The reply is {"er": code, "dt": ...}; the code is what counts.
    private static int ReadCode(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.TryGetProperty("er", out var er) && er.TryGetInt32(out var code) ? code : Unreadable;
        }
        catch (JsonException)
        {
            return Unreadable;
        }
    }
}
