using Game.Save;

namespace Game.Net;

/// <summary>
/// Ladder bots: opponents of about the player's strength, made from the player's own fight snapshot varied at random
/// (gear, level, hero, skin, pet, skills, accessories, name and standing). Every draw comes from the one generator
/// given, so a seeded run makes the same bots.
/// </summary>
public sealed class LadderBots
{
    /// <summary>Nodes of the skill tree; the tree uses 0 to 19.</summary>
    public const int MaxSkill = 27;

    /// <summary>Name draws before a bot goes by its id instead.</summary>
    public const int MaxNameDraws = 1000;

    /// <summary>The name index packs first x this + last.</summary>
    public const int NamePack = 1000;

    private static readonly int[][] _edges =
    [
        [1], [3, 2], [4], [5], [6, 7], [8, 9], [10], [10], [11], [11], [12], [12], [13, 14], [15, 16], [17, 18], [19], [19], [19], [19],
    ];

    private readonly Random _random;
    private readonly LadderBotDesign _design;

    public LadderBots(Random random, LadderBotDesign design)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(design);
        _random = random;
        _design = design;
        listTreeSkillPVP = InitSkilLData();
    }

    public TreeSkillPVP[] listTreeSkillPVP { get; }

    /// <summary>The skill tree: node k holds skill k; the next lists are fixed.</summary>
    public static TreeSkillPVP[] InitSkilLData()
    {
        var nodes = new TreeSkillPVP[MaxSkill];
        for (var k = 0; k < MaxSkill; k++)
        {
            nodes[k] = new TreeSkillPVP(k);
        }
        for (var k = 0; k < _edges.Length; k++)
        {
            foreach (var next in _edges[k])
            {
                nodes[k].next.Add(nodes[next]);
            }
        }
        return nodes;
    }

    /// <summary>
    /// One bot per entry of <paramref name="botIds"/>, each under a different name, from the player's snapshot and standing.
    /// Each stands at the battle point the server holds for the player (the standing's <c>poh</c>; the player's own
    /// battle point when the server has none), as the group's other seats stand at what their players pushed.
    /// </summary>
    public List<DataUser> Generate(IReadOnlyList<string> botIds, DataPlayerInGamePlay player, DataLadderOfPlayer standing, int season)
    {
        ArgumentNullException.ThrowIfNull(botIds);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(standing);
        var taken = new List<int>(botIds.Count);
        for (var i = 0; i < botIds.Count; i++)
        {
            taken.Add(GetRandomIndexName(taken));
        }
        var bots = new List<DataUser>(botIds.Count);
        var member = new DataUser { dt = player, dtl = new DataLadder { id = standing.id, wi = standing.wi, rk = standing.rk, wa = standing.wa } };
        var pushed = standing.poh > 0 ? standing.poh : _design.BattlePoint(player);
        for (var i = 0; i < botIds.Count; i++)
        {
            var bot = GetBotRandom(member, botIds[i], taken[i], season);
            bot.dt.po = pushed;
            bots.Add(bot);
        }
        return bots;
    }

    /// <summary>
    /// A name index not in <paramref name="taken"/>: at least ten draws, then the first free one; -1 (the bot goes by
    /// its id) when <see cref="MaxNameDraws"/> draws found none free, or there are no names.
    /// </summary>
    public int GetRandomIndexName(List<int> taken)
    {
        ArgumentNullException.ThrowIfNull(taken);
        var firsts = _design.FirstNames.Count;
        var lasts = _design.LastNames.Count;
        if (firsts == 0 || lasts == 0)
        {
            return -1;
        }
        for (var draw = 1; draw <= MaxNameDraws; draw++)
        {
            var first = _random.Next(0, firsts);
            var last = _random.Next(0, lasts);
            var index = (first * NamePack) + last;
            if (draw >= 10 && !taken.Contains(index))
            {
                return index;
            }
        }
        return -1;
    }

    /// <summary>One bot from <paramref name="member"/> (the player's snapshot and standing), under <paramref name="botId"/>.</summary>
    public DataUser GetBotRandom(DataUser member, string botId, int nameIndex, int season)
    {
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(botId);
        var own = member.dt;
        var maxGear = UtilityGame.MAX_EQUIPMENT_LEVEL;
        var bot = new DataPlayerInGamePlay
        {
            id = botId,
            w = Math.Clamp(own.w + _random.Next(-5, 6), 0, maxGear),
            a = Math.Clamp(own.a + _random.Next(-5, 6), 0, maxGear),
            r = Math.Clamp(own.r + _random.Next(-5, 6), 0, maxGear),
            v = Math.Clamp(own.v + _random.Next(-5, 6), 0, maxGear),
            // Every hero, the last one included.
            h = _random.Next(0, UtilityGame.MAX_HERO_ID + 1),
            sn = _random.Next(-1, 8),
            ps = _random.Next(0, 15),
        };
        var spread = (int)MathF.Floor(0.3f * own.l);
        var level = own.l + (spread < 1 ? 0 : _random.Next(-spread, spread));
        bot.l = level <= 4 ? 4 : Math.Min(level, maxGear);
        var e = own.e + _random.Next(-20, 20);
        bot.e = e < 0 ? 0 : Math.Min(e, 98);
        bot.sl = GetSkill(own.l);
        bot.al = GetRandomAccessories(own.al, bot.l, bot.h);
        bot.n = NameOf(nameIndex) ?? botId;
        var standing = new DataLadder
        {
            id = botId,
            rk = Rank(member.dtl.rk, season),
            wa = _random.Next(0, Math.Clamp(season - 1, 0, 2)),
            wi = _random.Next(0, 30),
        };
        bot.po = _design.BattlePoint(bot);
        return new DataUser { dt = bot, dtl = standing };
    }

    /// <summary>Pairs of skill id x 100 and level along a walk of the tree, for a player of <paramref name="level"/>.</summary>
    public List<int> GetSkill(int level)
    {
        var count = level < 55 ? level / 5 : 10;
        var skills = new List<int>(Math.Max(count, 0) * 2);
        if (count <= 0)
        {
            return skills;
        }
        var budget = (int)MathF.Floor(level * 1.2f);
        var node = listTreeSkillPVP[0];
        for (var step = 1; ; step++)
        {
            skills.Add(node.indexSkill * 100);
            if (node.next.Count > 0)
            {
                node = node.next[_random.Next(0, node.next.Count)];
            }
            var points = _random.Next(1, Math.Max(1, Math.Min(budget, 10)));
            skills.Add(points);
            budget -= points;
            if (budget < 1 || step >= count)
            {
                return skills;
            }
        }
    }

    /// <summary>One pair per pair of the player's accessories: an accessory of its rarity the bot may wear, or an empty slot (-1, -1).</summary>
    public List<int> GetRandomAccessories(List<int> accessories, int level, int hero)
    {
        ArgumentNullException.ThrowIfNull(accessories);
        var picked = new List<int>(accessories.Count + 1);
        var used = new List<int>();
        for (var i = 0; i < accessories.Count; i += 2)
        {
            var id = accessories[i];
            if (id < 0 && _random.Next(0, 2) == 1)
            {
                picked.Add(-1);
                picked.Add(-1);
                continue;
            }
            if (i + 1 >= accessories.Count || !TryRarity(id, out var rarity) || Pick(rarity, level, hero, used) is not { } chosen)
            {
                picked.Add(-1);
                picked.Add(-1);
                continue;
            }
            var own = accessories[i + 1];
            used.Add(chosen);
            picked.Add(chosen);
            picked.Add(Math.Clamp(_random.Next(own - 1, own + 3), 0, 10));
        }
        return picked;
    }

    private bool TryRarity(int id, out int rarity)
    {
        rarity = 0;
        if (id < 0)
        {
            return true;
        }
        if (_design.Accessories.TryGetValue(id, out var accessory))
        {
            rarity = accessory.rarity;
            return true;
        }
        return false;
    }

    private int? Pick(int rarity, int level, int hero, List<int> used)
    {
        var candidates = Candidates(rarity, level, hero, used);
        if (candidates.Count == 0)
        {
            candidates = Candidates(rarity - 1, level, hero, used);
        }
        return candidates.Count == 0 ? null : candidates[_random.Next(0, candidates.Count)];
    }

    private List<int> Candidates(int rarity, int level, int hero, List<int> used)
    {
        var candidates = new List<int>();
        foreach (var (id, accessory) in _design.Accessories)
        {
            if (accessory.rarity == rarity && !used.Contains(id) && accessory.levelRequired < level
                && (!accessory.isRequiredHero || accessory.heroIDRequired.Contains(hero)))
            {
                candidates.Add(id);
            }
        }
        return candidates;
    }

    private string? NameOf(int index)
    {
        if (index < 0)
        {
            return null;
        }
        var first = index / NamePack;
        var last = index % NamePack;
        return first < _design.FirstNames.Count && last < _design.LastNames.Count ? _design.FirstNames[first] + " " + _design.LastNames[last] : null;
    }

    // Bounds that cross (the player's rank above what the season allows) give the upper one.
    private int Rank(int playerRank, int season)
    {
        var low = Math.Max(playerRank - 1, 0);
        var high = Math.Min(season, _design.RankCount - 1);
        return low >= high ? Math.Max(high, 0) : _random.Next(low, high);
    }
}
