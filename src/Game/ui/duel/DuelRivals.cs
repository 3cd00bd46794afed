using System.Text.Json;
using Game.Net;
using Game.Save;

namespace Game.Ui.Duel;

/// <summary>
/// Other players' fight copies on the game server, each under a social id of its own: what the duel screens find
/// when they are looked at alone, and what their tests fight.
/// </summary>
public static class DuelRivals
{
    public const string SocialPrefix = "duel-rival-";

    public static string SocialIdOf(int n) => SocialPrefix + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The PvP id of rival <paramref name="n"/>: its social id and hero slot 0.</summary>
    public static string PvpIdOf(int n) => SocialIdOf(n) + "0";

    /// <summary>Rival <paramref name="n"/>'s copy named <paramref name="name"/>: hero n modulo 6 at level 10 + n.</summary>
    public static DataPlayerInGamePlay Copy(int n, string name) => new()
    {
        id = PvpIdOf(n),
        n = name,
        h = n % (UtilityGame.MAX_HERO_ID + 1),
        l = 10 + n,
        w = 3 + (n % 5),
        a = 2 + (n % 4),
        sn = n % 3 == 0 ? -1 : n % 4,
        lr = n % 4 == 1 ? 1 : 0,
        sl = [100, 2 + (n % 3), 200, 1],
        al = [n % 7, n % 3, -1, 0],
    };

    /// <summary>Sends rival <paramref name="n"/>'s copy; <paramref name="delivered"/> hears whether the server took it.</summary>
    public static void Push(ServerManager server, int n, string name, Action<bool>? delivered)
    {
        ArgumentNullException.ThrowIfNull(server);
        var copy = Copy(n, name);
        var report = new EndBattleData
        {
            id = copy.id,
            na = name,
            lv = copy.l,
            lel = 1000 + (n * 15),
            wel = 1000 + (n * 10),
            bc = 20 + n,
            bw = 10 + (n / 2),
            wr = (10f + (n / 2)) / (20f + n),
            dt = StringCompressor.CompressString(JsonSerializer.Serialize(copy, NetJsonContext.Default.DataPlayerInGamePlay)),
        };
        server.SendEndBattleAs(report, SocialIdOf(n), delivered);
    }
}
