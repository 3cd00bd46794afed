using Game.Data;
using Game.Net;
using Game.Save;

namespace Game.App;

/// <summary>
/// A bot opponent shaped after the selected hero for when match-making finds nobody, the start of a new
/// PvP session, and the bet multipliers kept in the profile.
/// </summary>
public sealed class PvpBot
{
    public const string KeyUnlockBet = "unlockBet";

    private readonly GameManager _game;
    private readonly IPreferenceStore _prefs;

    public PvpBot(GameManager game, IPreferenceStore prefs, IBotDesign design)
    {
        _game = game;
        _prefs = prefs;
        Design = design;
    }

    public IBotDesign Design { get; set; }

    private System.Random Random => _game.Random;

    private DataPlayer Hero => _game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");

    public static int BattleCount(DataPlayer hero) => hero.battleWin + hero.battleLose + hero.battleQuit;

    public static float WinRating(DataPlayer hero) => BattleCount(hero) == 0 ? 0f : (float)hero.battleWin / BattleCount(hero);

    public FindMatchingData GetBotFindMatching(string name)
    {
        var hero = Hero;
        var ownLevel = _game.HeroLv?.level ?? hero._lvPlayer;
        var bot = new FindMatchingData
        {
            bc = Math.Max(0, BattleCount(hero) + Random.Next(-10, 10)),
            el = hero.eloLifeTime + Random.Next(-10, 10) * 5,
            lv = BotLevel(ownLevel),
            na = name,
            wr = RandNumber.Random(0.3f, 1f),
        };

        var snapshot = _game.GetDataPlayerInGamePlay();
        // Hero ids run 0 to 5; the bot is a stranger, so it carries its own name and no account id.
        snapshot.h = RandNumber.Random(0, UtilityGame.MAX_HERO_ID + 1);
        snapshot.l = bot.lv;
        snapshot.id = "";
        snapshot.n = name;
        snapshot.w = GearLevel(snapshot.w);
        snapshot.a = GearLevel(snapshot.a);
        snapshot.r = GearLevel(snapshot.r);
        snapshot.v = GearLevel(snapshot.v);
        for (var i = 1; i < snapshot.sl.Count; i += 2)
        {
            var level = Math.Min(snapshot.sl[i] + RandNumber.Random(-2, 2), 10);
            snapshot.sl[i] = level <= 1 ? 1 : level;
        }
        var skins = Design.SkinIds(snapshot.h);
        var skin = RandNumber.Random(-1, skins.Count);
        snapshot.sn = skin >= 0 ? skins[skin] : -1;
        var pets = Design.PetSupportIds;
        snapshot.ps = pets.Count > 0 ? pets[RandNumber.Random(0, pets.Count)] : 0;
        snapshot.al = RandomAccessories(snapshot.l, snapshot.h);
        snapshot.lr = snapshot.lr < 1 ? 0 : RandNumber.Random(0, snapshot.lr);
        bot.dt = StringCompressor.CompressString(RecordJson.Serialize(snapshot));
        return bot;
    }

    /// <summary>
    /// The bot's level for a hero of level value <paramref name="ownLevel"/>: from five below to 49 above it, never under
    /// the arena's level. The arena opens on its stage alone, so a hero still under that level meets a bot within five
    /// levels of its own instead of one at the arena's level.
    /// </summary>
    public int BotLevel(int ownLevel)
    {
        var arenaLevel = Design.RequireLevelToUnlockPVP;
        return ownLevel < arenaLevel
            ? Math.Clamp(ownLevel + Random.Next(-5, 6), 0, arenaLevel)
            : Math.Clamp(ownLevel + Random.Next(-5, 50), arenaLevel, UtilityGame.MAX_HERO_LEVEL);
    }

    /// <summary>Two different accessory ids with their tiers for a bot of that level; empty when no row serves it.</summary>
    public List<int> RandomAccessories(int levelChar, int heroId)
    {
        foreach (var row in Design.RandomAccessories(heroId))
        {
            if (row.level.x <= levelChar && levelChar < row.level.y)
            {
                return GetListAccessories(row);
            }
        }
        return [];
    }

    public static List<int> GetListAccessories(DataRandomAccessory row)
    {
        var a = GetIndex(row.listAccessories);
        var b = GetIndex(row.listTierSlot1);
        // A row that can only ever draw one id would loop forever: that bot wears the one accessory.
        if (!HasOtherThan(row.listAccessories, a))
        {
            return [a, b];
        }
        var c = GetIndex(row.listAccessories);
        while (c == a)
        {
            c = GetIndex(row.listAccessories);
        }
        return [a, b, c, GetIndex(row.listTierSlot2)];
    }

    /// <summary>The value of the first entry whose running share is above a uniform draw; the first entry when none is.</summary>
    public static int GetIndex(IReadOnlyList<Vector2> list)
    {
        var r = RandNumber.Random(0f, 1f);
        foreach (var entry in list)
        {
            if (entry.Y > r)
            {
                return (int)entry.X;
            }
        }
        return list.Count > 0 ? (int)list[0].X : 0;
    }

    /// <summary>Starts a new PvP session for the selected hero, keeping its best win rate of the sessions before.</summary>
    public void ResetDataSessionPVP(int session)
    {
        var hero = Hero;
        var rating = WinRating(hero);
        if (rating >= hero.highestWinrate && hero.sessionPVP > 0)
        {
            hero.highestWinrate = rating;
        }
        hero.eloWeek = 1000;
        hero._soulStreak = 0;
        hero.battleWin = 0;
        hero.battleLose = 0;
        hero.battleQuit = 0;
        hero.battleStreak = 0;
        hero.isPlayingBattlePVP = false;
        hero.unnoticeLoseBattlePoint = 0;
        hero.isFindMatchingPVP = false;
        hero.soulBet = 0;
        hero.goldBet = 0;
        hero.sessionPVP = session;
        hero.numArenaBattleInSeason = 0;
        _game.SaveDataPlayer();
    }

    public void UnlockBetFeature()
    {
        if (_prefs.GetInt(KeyUnlockBet, 0) == 0)
        {
            _prefs.SetInt(KeyUnlockBet, 1);
        }
    }

    public void SetRatioBetLimit(float ratio)
    {
        if (_game.dataPlayerCreated is { } profile)
        {
            profile.RatioBetLimit = ratio;
            _game.SaveDataPlayerCreated();
        }
    }

    public void SetRatioBetLose(float ratio)
    {
        if (_game.dataPlayerCreated is { } profile)
        {
            profile.RatioBetLose = ratio;
            _game.SaveDataPlayerCreated();
        }
    }

    private static int GearLevel(int own) => Math.Clamp(own + RandNumber.Random(0, 30), 1, UtilityGame.MAX_EQUIPMENT_LEVEL);

    // Whether a draw can give another id: one with a share of its own.
    private static bool HasOtherThan(IReadOnlyList<Vector2> running, int id)
    {
        var before = 0f;
        foreach (var entry in running)
        {
            if (entry.Y > before && (int)entry.X != id)
            {
                return true;
            }
            before = entry.Y;
        }
        return false;
    }
}
