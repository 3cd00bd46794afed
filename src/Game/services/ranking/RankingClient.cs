using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.Serialization;
using Game.App;
using Game.Data;
using Game.Net;

namespace Game.Services.Ranking;

/// <summary>
/// The ranking routes of the game server until its client lands: form posts to the ranking host of the
/// settings. The password goes only to an https host or this machine; with no host set, posts are dropped
/// and reads answer an empty list at once. Checking the poster, bans and test builds is the server's.
/// </summary>
public sealed class RankingClient
{
    public const string SettingsPath = "Settings/Ranking";
    public const string UpdateRoute = "/ranking/updateRanking";
    public const string GetRoute = "/ranking/getRanking";
    public const float TimeoutSeconds = 10f;

    private string? _host;
    private string? _password;

    public static RankingClient Instance => GameManager.Current.Part<RankingClient>();

    /// <summary>The ranking host; empty when none is set or the one set may not carry the password.</summary>
    public string Host
    {
        get => _host ??= LoadHost();
        set => _host = Checked(value);
    }

    /// <summary>The server password of the server settings; never written to the log.</summary>
    public string Password
    {
        get => _password ??= NetSettings.Load(GameHost.Require().Resources).password;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length > 0)
            {
                Log.AddSecret(value);
            }
            _password = value;
        }
    }

    /// <summary>Posts a result as the form fields "data" and "pa"; nothing comes back.</summary>
    public void UpdateRanking(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Host.Length == 0)
        {
            Log.Info("net", "No ranking host: the result is not posted.");
            return;
        }
        WebRequest.PostForm(Host + UpdateRoute, new WebForm().Add("data", data).Add("pa", Password))
            .WithTimeout(TimeoutSeconds)
            .Send();
    }

    /// <summary>Asks for a top list; <paramref name="onReply"/> is called once, with nothing when no list came.</summary>
    public void GetRanking(int typeRanking, int sizeLeaderboard, int mapId, Action<ResultRequestRank?> onReply)
    {
        ArgumentNullException.ThrowIfNull(onReply);
        if (Host.Length == 0)
        {
            onReply(null);
            return;
        }
        WebRequest.PostForm(Host + GetRoute, new WebForm().Add("tr", typeRanking).Add("sl", sizeLeaderboard).Add("mp", mapId))
            .WithTimeout(TimeoutSeconds)
            .OnComplete(response => onReply(Read(response)))
            .Send();
    }

    /// <summary>The reply's list; nothing for a failed transport or a reply that does not read.</summary>
    public static ResultRequestRank? Read(WebResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (response.IsNetworkError)
        {
            return null;
        }
        if (!Json.TryDeserialize(response.Text, NetJsonContext.Default.ResultRequestData, out var envelope, out _))
        {
            return null;
        }
        var result = new ResultRequestRank { er = envelope.er };
        if (envelope.er == 200)
        {
            if (!Json.TryDeserialize(envelope.data, NetJsonContext.Default.RankResultData, out var list, out _) || list.users is null || list.users.Contains(null!))
            {
                return null;
            }
            result.data = list;
        }
        return result;
    }

    private static string LoadHost()
    {
        var text = GameHost.Require().Resources.Load<TextAsset>(SettingsPath);
        if (text is null || !DesignJson.TryRead<RankingSettings>(text.Utf8, out var settings, out _))
        {
            return "";
        }
        return Checked(settings.host);
    }

    private static string Checked(string? host)
    {
        if (string.IsNullOrEmpty(host))
        {
            return "";
        }
        if (Uri.TryCreate(host, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
        {
            return host.TrimEnd('/');
        }
        Log.Warning("net", "The ranking host is neither https nor this machine; ranking is off.");
        return "";
    }

    internal sealed class RankingSettings
    {
        public string host = "";
    }
}
