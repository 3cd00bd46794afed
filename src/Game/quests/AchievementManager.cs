using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Save;

namespace Game.Quests;

/// <summary>
/// Long-term goals read from the game's own counters whenever asked. Each row is claimed once; rows of a kind are
/// tiers, and the lists show one per kind: its first tier not yet claimed, or its last one once all are.
/// </summary>
public sealed class AchievementManager
{
    public const string Source = "achievement";
    public const long NoRank = 1000000;

    private static readonly string[] _mapIds =
    [
        "achievement_cavalryman_is_nothing_", "achievement_obnoxious_insect_", "achievement_stop_fall_on_ice_",
        "achievement_cant_be_blowed_by_wind_", "achievement_dragon_slayer_", "achievement_insect_again_",
    ];

    // The difficulty a Roman numeral names at the end of a map row's id.
    private static readonly (string Suffix, TypeLevelMap Level)[] _numerals =
    [
        ("i", TypeLevelMap.Normal), ("ii", TypeLevelMap.Hard), ("iii", TypeLevelMap.Extreme), ("iv", TypeLevelMap.Nightmare), ("v", TypeLevelMap.Hell),
    ];

    private static readonly TypeLevelMap[] _godLevels = [TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Nightmare, TypeLevelMap.Extreme, TypeLevelMap.Hell];

    private List<AchievementCsv> _achievements = [];
    private IReadOnlyList<AchievementCsv>? _table;

    private readonly GameManager _game;

    public AchievementManager(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        achievementServer = new AchievementServer(this) { Service = new RecordingGamesService(game) };
    }

    public static AchievementManager Instance => GameManager.Current.Achievements;

    public AchievementServer achievementServer { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>The achievement table in its order; the design data unless a test gives its own.</summary>
    public IReadOnlyList<AchievementCsv> Table
    {
        get => _table ?? _game.Designs?.achievementData?.listAchievement ?? [];
        set => _table = value;
    }

    /// <summary>The start-up's step: the list is built again by its first reader.</summary>
    public void Init()
    {
        _achievements = [];
        IsInitialized = true;
    }

    /// <summary>The main menu's start: the full sync with the games service.</summary>
    public void StartLoad() => achievementServer.SyncAllAchievement();

    /// <summary>One row per shown kind; the two betting kinds are never shown.</summary>
    public List<AchievementCsv> GetListAchievementCurrent(bool isRefresh)
    {
        if (!isRefresh && _achievements.Count > 0)
        {
            return _achievements;
        }
        var taken = new HashSet<AchievementType>();
        var list = new List<AchievementCsv>();
        foreach (var row in Table)
        {
            row.description = row.idString;
            if (AchievementCsv.achiementIgnore.Contains(row.id) || (IsRewarded(row) && !row.isLastOfType) || taken.Contains(row.type)
                || row.type is AchievementType.GoodGambler or AchievementType.UnluckyMan)
            {
                continue;
            }
            taken.Add(row.type);
            list.Add(row);
        }
        _achievements = list;
        return list;
    }

    /// <summary>Claims a row once: a second claim of the same id grants nothing.</summary>
    public void ClaimAchievement(int id)
    {
        var game = _game;
        if (!AchievementCsv.achiementIgnore.Contains(id) && game.dataAccount is { } account && !account.achievementData.achievementClaimed.Contains(id)
            && Find(id) is { } row)
        {
            account.achievementData.achievementClaimed.Add(id);
            game.Wallet.AddResource(row.reward, Source, id.ToString(System.Globalization.CultureInfo.InvariantCulture), isSave: true);
        }
        GetListAchievementCurrent(isRefresh: true);
        achievementServer.AchievementProgress_onProgressComplete();
        game.Bus.PostEvent(EventID.UpdateAchievementProcess);
    }

    /// <summary>The row of an id: its own list position first, else the first row carrying it.</summary>
    public AchievementCsv? Find(int id)
    {
        var table = Table;
        if (id >= 0 && id < table.Count && table[id].id == id)
        {
            return table[id];
        }
        foreach (var row in table)
        {
            if (row.id == id)
            {
                return row;
            }
        }
        return null;
    }

    public bool IsRewarded(AchievementCsv row) => _game.dataAccount?.achievementData.achievementClaimed.Contains(row.id) ?? false;

    /// <summary>Not yet claimed and the step reached in the row's direction (lower is better for ranks).</summary>
    public bool IsCanReward(AchievementCsv row)
    {
        if (IsRewarded(row))
        {
            return false;
        }
        var step = CurrentStep(row);
        return row.isCompareGreater ? step >= row.totalSteps : step <= row.totalSteps;
    }

    /// <summary>The step, marking the row for the next sync when it moved and the platform knows the row.</summary>
    public long CurrentStep(AchievementCsv row)
    {
        var step = GetCurrentStepAchievement(row);
        if (step != row.oldStep && achievementServer.ServerId(row).Length > 0)
        {
            row.oldStep = step;
            row.wasChange = true;
        }
        return step;
    }

    /// <summary>Claimable rows first, then the nearest to done, then the rest, the claimed last.</summary>
    public float processSort(AchievementCsv row)
    {
        if (IsCanReward(row))
        {
            return -1f;
        }
        if (IsRewarded(row))
        {
            return 3f;
        }
        return row.isIncremental && row.totalSteps != 0 ? 1f - ((float)CurrentStep(row) / row.totalSteps) : 2f;
    }

    /// <summary>The list order: unclaimed first, then by sort weight, then by kind.</summary>
    public int CompareTo(AchievementCsv? row, AchievementCsv? other)
    {
        if (row is null)
        {
            return other is null ? 0 : 1;
        }
        if (other is null)
        {
            return 1;
        }
        var rewarded = IsRewarded(row);
        if (rewarded != IsRewarded(other))
        {
            return rewarded ? 1 : -1;
        }
        var weight = processSort(row).CompareTo(processSort(other));
        return weight != 0 ? weight : row.type.CompareTo(other.type);
    }

    /// <summary>Sorts the shown list in place by <see cref="CompareTo"/>.</summary>
    public void Sort(List<AchievementCsv> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        rows.Sort(CompareTo);
    }

    /// <summary>The row's step from the live counters and records; 64-bit, as the souls spent are counted so.</summary>
    public long GetCurrentStepAchievement(AchievementCsv row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var game = _game;
        var counters = game.Counter.allTimeCounterData;
        var maps = game.Maps;
        switch (row.type)
        {
            case AchievementType.Level:
                return (game.currentDataPlayer?.Level ?? 0) + 1;
            case AchievementType.Perfectionism:
                return maps?.GetMapStar() ?? 0;
            case AchievementType.MonsterHunter:
                return game.Counter.GetAllTimeTypeKilledMonsterCount();
            case AchievementType.Combative:
                return game.Counter.GetAllTimeKilledMonstersCount();
            case AchievementType.GenerousMan:
                return counters.spenedSoul;
            case AchievementType.Bloodthirsty:
                return GetLevelMaxEquipment(game, EquipmentType.Weapon);
            case AchievementType.FearOfDeath:
                return GetLevelMaxEquipment(game, EquipmentType.Armor);
            case AchievementType.Immortal:
                return GetLevelMaxEquipment(game, EquipmentType.Ring);
            case AchievementType.Artificer:
                return GetLevelMaxEquipment(game, EquipmentType.Amulet);
            case AchievementType.PerfectArmed:
                return Math.Min(Math.Min(GetLevelMaxEquipment(game, EquipmentType.Weapon), GetLevelMaxEquipment(game, EquipmentType.Armor)),
                    Math.Min(GetLevelMaxEquipment(game, EquipmentType.Ring), GetLevelMaxEquipment(game, EquipmentType.Amulet)));
            case AchievementType.CombatExpert:
                return counters.passBattleCount;
            case >= AchievementType.CavalrymanIsNothing and <= AchievementType.InsectAgain:
                var map = (int)row.type - (int)AchievementType.CavalrymanIsNothing;
                if (MapDifficulty(row.idString, _mapIds[map]) is not { } level)
                {
                    return Fallback(row);
                }
                return maps is not null && maps.IsCompletedMap(level, map) ? 1 : -1;
            case AchievementType.BecomeAGod:
                var last = (maps?.NumberMap ?? 0) - 1;
                return maps is not null && last >= 0 && IsCompletedOnEveryLevel(maps, last) ? 1 : -1;
            case AchievementType.BattleTime:
                return counters.passPVPBattleCount;
            case AchievementType.GoodGambler:
                return counters.winPVPBattleInBetCount;
            case AchievementType.UnluckyMan:
                return counters.LosePVPBattleInBetCount;
            case AchievementType.RoadToGlory:
                return counters.bestPVPRank < 1 ? NoRank : counters.bestPVPRank;
            case AchievementType.Rebirth:
                return GetLevelMaxRebirth(game);
            default:
                return Fallback(row);
        }
    }

    /// <summary>The highest level plus one of a piece over every hero slot; 0 without slots or for another kind.</summary>
    public static int GetLevelMaxEquipment(GameManager game, EquipmentType type)
    {
        ArgumentNullException.ThrowIfNull(game);
        var best = 0;
        foreach (var slot in game.dataPlayerCreated?.listPlayerCreated ?? [])
        {
            if (slot?.dataPlayer is not { } hero)
            {
                continue;
            }
            DataItemEUEquip? piece = type switch
            {
                EquipmentType.Weapon => hero.itemWeapon,
                EquipmentType.Armor => hero.itemArmor,
                EquipmentType.Ring => hero.itemRing,
                EquipmentType.Amulet => hero.itemVong,
                _ => null,
            };
            if (piece is not null)
            {
                best = Math.Max(best, piece.level + 1);
            }
        }
        return best;
    }

    /// <summary>The highest rebirth over every hero slot; 0 without slots.</summary>
    public static int GetLevelMaxRebirth(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var best = 0;
        foreach (var slot in game.dataPlayerCreated?.listPlayerCreated ?? [])
        {
            if (slot?.dataPlayer is { } hero)
            {
                best = Math.Max(best, hero.rebirthLevel);
            }
        }
        return best;
    }

    // A loop, not a lambda: a lambda over the method's locals would cost an allocation on every step read.
    private static bool IsCompletedOnEveryLevel(MapLevelManager maps, int map)
    {
        foreach (var level in _godLevels)
        {
            if (!maps.IsCompletedMap(level, map))
            {
                return false;
            }
        }
        return true;
    }

    private static long Fallback(AchievementCsv row) => row.isIncremental ? 0 : -1;

    private static TypeLevelMap? MapDifficulty(string idString, string prefix)
    {
        if (idString is null || !idString.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }
        var numeral = idString.AsSpan(prefix.Length);
        foreach (var (suffix, level) in _numerals)
        {
            if (numeral.SequenceEqual(suffix))
            {
                return level;
            }
        }
        return null;
    }
}
