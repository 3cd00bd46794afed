/*
 * Draws opponents for the arena from a GameManager and checks them against the small fixed design
 * in Tables. Start builds the manager over one hero and swaps the design in, and Snapshot unpacks
 * the text a bot carries so that its contents can be compared with the bot's own numbers. The
 * remaining tests cover the accessory draw by itself and the reset at the start of a session.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class PvpBotTests
{
    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option they would come back
    /// at their default values.
    /// </summary>
    private static readonly JsonSerializerOptions _fields = new() { IncludeFields = true };

    private sealed class Tables : IBotDesign
    {
        public int RequireLevelToUnlockPVP => 30;

        /// <summary>
        /// Skin ids carry the hero in their tens, 30 and 31 for hero 3, so a skin divided by 10
        /// gives its hero. Hero 2 has none, which brings in the -1 case.
        /// </summary>
        public IReadOnlyList<int> SkinIds(int heroId) => heroId == 2 ? [] : [heroId * 10, heroId * 10 + 1];

        public IReadOnlyList<int> PetSupportIds => [4, 9];

        /// <summary>
        /// X is an accessory id and Y a running rate that climbs to 1: in the second row 7 takes
        /// the first 0.2, 8 the next 0.4 and 9 the rest.
        /// </summary>
        public List<DataRandomAccessory> Rows { get; } =
        [
            Row(0, 100, [new(3, 0.5f), new(5, 1f)]),
            Row(100, 500, [new(7, 0.2f), new(8, 0.6f), new(9, 1f)]),
        ];

        public IReadOnlyList<DataRandomAccessory> RandomAccessories(int heroId) => Rows;

        public static DataRandomAccessory Row(int from, int to, List<Vector2> ids) => new()
        {
            level = new Vector2Int(from, to),
            listAccessories = ids,
            listTierSlot1 = [new(1, 0.5f), new(2, 1f)],
            listTierSlot2 = [new(3, 1f)],
        };
    }

    private static (GameManager Manager, DataPlayer Hero, Tables Tables) Start(HeadlessGame game, int level, int rebirth = 0)
    {
        // Three wins and one loss make a rate of 3 / 4 = 0.75, the figure the session test expects
        // as the new best.
        var hero = new DataPlayer { _lvPlayer = level, rebirthLevel = rebirth, battleWin = 3, battleLose = 1, namePVP = "Ash" };
        hero.itemWeapon.level = 495;
        hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 10, isEquip = true });
        hero.skillData.Add(new SkillDataPlayer { indexSkill = 2, level = 1, isEquip = true });
        var manager = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), hero, new MemoryPreferenceStore()).Manager;
        var tables = new Tables();
        manager.Pvp.Design = tables;
        return (manager, hero, tables);
    }

    // Read with the platform's own gzip, not the game's helper: a 4-byte length, then one gzip member.
    internal static DataPlayerInGamePlay Snapshot(string dt)
    {
        var bytes = Convert.FromBase64String(dt);
        // Skips the length prefix, because GZipStream must start at the gzip header.
        using var input = new GZipStream(new MemoryStream(bytes, 4, bytes.Length - 4), CompressionMode.Decompress);
        using var reader = new StreamReader(input, Encoding.UTF8);
        return JsonSerializer.Deserialize<DataPlayerInGamePlay>(reader.ReadToEnd(), _fields)!;
    }

    [Theory]
    [InlineData(3, 0, 8)]     // under the arena's level: within five of the hero's own
    [InlineData(30, 30, 79)]
    [InlineData(480, 475, 499)]
    public void TheBotKeepsItsNumbersInTheirRanges(int level, int lowest, int highest)
    {
        using var game = HeadlessGame.Start();
        var (manager, _, _) = Start(game, level, rebirth: 1);
        var heroes = new HashSet<int>();
        // The ranges hold for random draws, so many are needed. They also make it all but certain
        // that the six heroes turn up for the check after the loop.
        for (var i = 0; i < 400; i++)
        {
            var bot = manager.GetBotFindMatching("Bot");
            var shot = Snapshot(bot.dt);
            Assert.InRange(bot.lv, lowest, highest);
            Assert.Equal(bot.lv, shot.l);
            Assert.InRange(bot.bc, 0, 13);
            Assert.InRange(bot.wr, 0.3f, 1f);
            Assert.InRange(shot.w, 1, 499);
            Assert.All(shot.sl.Where((_, k) => k % 2 == 1), s => Assert.InRange(s, 1, 10));
            Assert.Equal(0, shot.lr);
            Assert.Equal(("", "Bot"), (shot.id, shot.n));
            Assert.True(shot.ps is 4 or 9);
            Assert.True(shot.sn == -1 || shot.sn / 10 == shot.h);
            Assert.Equal(4, shot.al.Count);
            Assert.NotEqual(shot.al[0], shot.al[2]);
            heroes.Add(shot.h);
        }
        Assert.Equal(Enumerable.Range(0, 6), heroes.Order());
    }

    /// <summary>
    /// The first rate is already 1, so a draw stops at 3 and cannot reach 5. With no different id
    /// left, the list ends after one accessory instead of wearing 3 twice. Level 600 lies beyond
    /// both rows and gives an empty list.
    /// </summary>
    [Fact]
    public void ARowWithOneIdDressesTheBotInThatAccessoryAlone()
    {
        using var game = HeadlessGame.Start();
        var (manager, _, tables) = Start(game, 40);
        tables.Rows[0] = Tables.Row(0, 100, [new(3, 1f), new(5, 1f)]);

        var drawn = manager.RandomAccessories(40, 0);

        Assert.Equal(3, drawn[0]);
        Assert.Equal(2, drawn.Count);
        Assert.Empty(manager.RandomAccessories(600, 0));
    }

    /// <summary>
    /// The session's rate of 0.75 beats the stored 0.5, so session 2 raises the best, while session
    /// 0 leaves it at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]   // the first session never raises the best rate
    [InlineData(2, 0.75f)]
    public void ANewSessionClearsTheCountersAndKeepsTheBestRate(int session, float best)
    {
        using var game = HeadlessGame.Start();
        var (manager, hero, _) = Start(game, 40);
        hero.sessionPVP = session;
        hero.highestWinrate = 0.5f;
        hero.eloWeek = 1400;
        hero.goldBet = 50;
        hero.isPlayingBattlePVP = true;

        manager.ResetDataSessionPVP(session + 1);

        Assert.Equal(best, hero.highestWinrate);
        Assert.Equal((1000, 0, 0, 0L, false, session + 1), (hero.eloWeek, hero.battleWin, hero.battleLose, hero.goldBet, hero.isPlayingBattlePVP, hero.sessionPVP));
    }
}
