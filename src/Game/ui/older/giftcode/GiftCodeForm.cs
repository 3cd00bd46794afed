using Engine.Net;
using Game.App;
using Game.Net;

namespace Game.Ui.Older.GiftCode;

/// <summary>
/// The page's two unsigned form posts to the gift-code service: the game, whether the player is signed in, who
/// they are (the social id, else this device's id) and the code, in that order. The post carries the bearer
/// token of that same id, so the server knows the claimer by the token.
/// </summary>
public static class GiftCodeForm
{
    public const string CheckRoute = "/giftcode/check";
    public const string ClaimRoute = "/giftcode/claim";
    public const int IdGame = 2;
    public const string DeviceIdKey = "GiftCodeDeviceId";

    /// <summary>Posts <paramref name="code"/> to <paramref name="route"/> as <paramref name="game"/>'s player; <paramref name="done"/> hears the status (0: no reply) and the body.</summary>
    public static bool Post(GameManager game, string route, string code, Action<int, string?> done)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(done);
        if (ServerManager.Instance is not { } client)
        {
            return false;
        }
        var (signedIn, userId) = Identity(game);
        var form = new WebForm()
            .Add("game_id", IdGame)
            .Add("login_provider", signedIn ? 1 : 0)
            .Add("user_id", userId)
            .Add("code", code);
        var request = ServerRequest.Post(ServerService.GiftCode, route, form).AsPlayer(userId);
        if (route == ClaimRoute)
        {
            // A claim the service took whose answer was lost is heard as taken, not as a code already used.
            request.AsClaim(route + ":" + userId + ":" + Net.QeltoGiftCode.GiftCodeOutbound.Normalise(code));
        }
        client.SendText(request, reply => done(reply.StatusCode, reply.Record));
        return true;
    }

    /// <summary>The signed-in player's social id, else this device's id (made once, kept, never logged).</summary>
    public static (bool SignedIn, string UserId) Identity(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is { isLoggedGoogle: true } profile && profile.GetSocialId(false).Length > 0)
        {
            return (true, profile.GetSocialId(false));
        }
        var id = game.Prefs.GetString(DeviceIdKey, "");
        if (!Guid.TryParse(id, out _))
        {
            id = Guid.NewGuid().ToString("N", System.Globalization.CultureInfo.InvariantCulture);
            game.Prefs.SetString(DeviceIdKey, id);
        }
        Log.AddSecret(id);
        return (false, id);
    }
}
