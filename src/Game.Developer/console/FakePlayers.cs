using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Save;

namespace Game.Developer.Console;

/// <summary>
/// The console's generated arena players: a record from a bot profile and the name lists, and the ladder's numbered
/// test players. Random in [a, b) is a whole number from a to b - 1, a when a equals b.
/// </summary>
public static class FakePlayers
{
    public const string SocialPrefix = "TestBot";
    public const string LadderSocialPrefix = "TestLadder";

    /// <summary>The social id fake player <paramref name="n"/> makes first contact with; its arena id adds slot 0.</summary>
    public static string SocialIdOf(int n) => SocialPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static int Between((int Low, int High) range) => Between(range.Low, range.High);

    public static int Between(int low, int high) => high <= low ? low : RandNumber.Random(low, high);

    /// <summary>Fills <paramref name="data"/> as player <paramref name="n"/> of <paramref name="bot"/>.</summary>
    public static void Fill(EndBattleData data, int n, DataBot bot, IReadOnlyList<string> firstNames, IReadOnlyList<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(bot);
        data.id = SocialIdOf(n) + "0";
        data.na = firstNames[Between(0, firstNames.Count)] + " " + lastNames[Between(0, lastNames.Count)];
        data.lel = Between(bot.eloLifeTime.Low / 5, bot.eloLifeTime.High / 5) * 5;
        data.wel = Between(bot.eloWeek.Low / 5, bot.eloWeek.High / 5) * 5;
        data.lv = Between(bot.lv);
        data.bc = Between(bot.bc);
        data.wr = Between(bot.wr) / 100f;
        data.bw = (int)(data.wr * data.bc);
        data.bs = Between(0, data.bc - data.bw);
        var snapshot = new DataPlayerInGamePlay
        {
            id = data.id,
            l = data.lv,
            h = Between(0, 2),
            n = data.na,
            sn = Between(0, 2) == 1 ? -1 : Between(0, 7),
            w = Between(bot.w),
            a = Between(bot.a),
            r = Between(bot.r),
            v = Between(bot.v),
        };
        data.dt = StringCompressor.CompressString(JsonSerializer.Serialize(snapshot, NetJsonContext.Default.DataPlayerInGamePlay));
    }

    /// <summary>The account of ladder test player <paramref name="i"/>; its hero is that account's slot 0.</summary>
    public static string LadderSocialIdOf(int i) => LadderSocialPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Ladder test player <paramref name="i"/>, as JSON.</summary>
    public static string LadderPlayer(int i) => JsonSerializer.Serialize(new DataPlayerInGamePlay
    {
        po = Between(1000, 10000),
        id = LadderSocialIdOf(i) + "0",
        n = "Test_Name_New" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
        sn = Between(0, 3),
        l = Between(0, 499),
        h = Between(0, 3),
    }, NetJsonContext.Default.DataPlayerInGamePlay);
}
