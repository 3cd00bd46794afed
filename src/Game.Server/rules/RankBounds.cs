using System.Globalization;
using Game.Campaign;
using Game.Data;
using Game.Foundation;
using Game.Server.Content;
using Game.Services.Ranking;

namespace Game.Server.Rules;

/// <summary>
/// The points an honest game can post. A campaign clear takes 1 second up to the stage's limit (`timeInMap`) and names
/// a stage the campaign holds; survival lasts 1 second up to the design's ceiling; a trick point is rounds x 1,000,000
/// plus what is left of 100,000 seconds, so its remainder never passes 100,000 and its rounds stay under the ceiling.
/// </summary>
public sealed class RankBounds
{
    public const int TrickRoundPoints = 1_000_000;
    public const int TrickTimePoints = 100_000;
    public const string StagesPath = "Data/" + MapLevelData.Name + ".json";

    private readonly Dictionary<int, int> _stageLimits;
    private readonly int _survivalSeconds;
    private readonly int _trickRounds;

    public RankBounds(Dictionary<int, int> stageLimits, int survivalSeconds, int trickRounds)
    {
        ArgumentNullException.ThrowIfNull(stageLimits);
        _stageLimits = stageLimits;
        _survivalSeconds = survivalSeconds;
        _trickRounds = trickRounds;
    }

    public static RankBounds Load()
    {
        var ceilings = ServerContent.Read(RankBoundsFile.Path, ServerContentJsonContext.Default.RankBoundsFile);
        if (ceilings.survivalSeconds < 1 || ceilings.trickRounds < 1 || ceilings.trickRounds > int.MaxValue / TrickRoundPoints - 1)
        {
            throw new InvalidOperationException($"{RankBoundsFile.Path}: the survival seconds and trick rounds must be at least 1 (and the rounds fit a point).");
        }
        if (!DesignJson.TryRead<MapLevelData>(ServerContent.ReadBytes(StagesPath), out var stages, out var error))
        {
            throw new InvalidOperationException($"The campaign stages '{StagesPath}' do not read: {error}");
        }
        return new RankBounds(StageLimits(stages), ceilings.survivalSeconds, ceilings.trickRounds);
    }

    /// <summary>Each campaign stage's ranking key at every difficulty, with its time limit; stages without enemies are not fought.</summary>
    public static Dictionary<int, int> StageLimits(MapLevelData stages)
    {
        ArgumentNullException.ThrowIfNull(stages);
        var limits = new Dictionary<int, int>();
        foreach (var difficulty in GameConstants.listTypeMap)
        {
            for (var map = 0; map < stages.listAllMap.Count; map++)
            {
                var levels = stages.listAllMap[map].listMapState;
                for (var stage = 0; stage < levels.Count; stage++)
                {
                    if (levels[stage].listDataSpawnEnemy.Count > 0)
                    {
                        limits[new StageKey(difficulty, map, stage).RankingKey] = levels[stage].timeInMap;
                    }
                }
            }
        }
        return limits;
    }

    /// <summary>Whether the post's point fits its ranking; else the field and the rule it breaks.</summary>
    public bool TryCheck(int type, int point, int mapId, out string field, out string rule)
    {
        field = "rp";
        rule = "";
        switch ((RankType)type)
        {
            case RankType.Campaign:
                if (!_stageLimits.TryGetValue(mapId, out var limit))
                {
                    (field, rule) = ("mp", "not a campaign stage");
                    return false;
                }
                return Within(point, 1, limit, out rule);
            case RankType.Survival:
                return OnMapZero(mapId, ref field, out rule) && Within(point, 1, _survivalSeconds, out rule);
            case RankType.TrickMode:
                if (!OnMapZero(mapId, ref field, out rule) || !Within(point, 1, (_trickRounds + 1) * TrickRoundPoints - 1, out rule))
                {
                    return false;
                }
                if (point % TrickRoundPoints > TrickTimePoints)
                {
                    rule = "its time part is over 100000";
                    return false;
                }
                return true;
            default:
                (field, rule) = ("tr", "not a ranking");
                return false;
        }
    }

    private static bool OnMapZero(int mapId, ref string field, out string rule)
    {
        rule = "";
        if (mapId == 0)
        {
            return true;
        }
        (field, rule) = ("mp", "not 0 for this ranking");
        return false;
    }

    private static bool Within(int point, int min, int max, out string rule)
    {
        rule = point >= min && point <= max ? "" : string.Create(CultureInfo.InvariantCulture, $"outside {min} to {max}");
        return rule.Length == 0;
    }
}
