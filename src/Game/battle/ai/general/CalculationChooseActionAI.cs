using Game.Battle.Ai.Actions;
using Game.Battle.Ai.Conditions;
using Game.Battle.Ai.Data;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Battle.Ai;

/// <summary>
/// A bot's scorer: it holds the bot's level row and its own instances of the hero table's actions and condition
/// rows, and each decision adds the points of the rows that hold to the actions that can act, then draws among
/// the best. A table that cannot be loaded leaves an empty scorer that chooses nothing and has no delay.
/// </summary>
public sealed class CalculationChooseActionAI
{
    private static readonly PointHeroAIData[] _noCells = [];

    private readonly int _heroId;
    private readonly AiMode _aiMode;
    private readonly int _elo;
    private readonly List<ActionAI> _actionAIs = [];
    private readonly List<ConditionAI[]> _conditionAIs = [];
    private readonly List<ActionAI> _candidates = [];
    private PointHeroAIData[][] _cellsByAction = [];
    private float[] _scores = [];

    public CalculationChooseActionAI(int heroId, AiMode mode, int elo)
    {
        _heroId = heroId;
        _aiMode = mode;
        _elo = elo;
        Init();
    }

    /// <summary>The bot's level row; none when the level table is missing or empty.</summary>
    public AiInfo? AiLevelData { get; private set; }

    /// <summary>The loaded hero table; none when it could not be used.</summary>
    public HeroAIData? HeroAIData { get; private set; }

    /// <summary>The resource path of the hero table this scorer reads.</summary>
    public string HeroTablePath { get; private set; } = "";

    public IReadOnlyList<ActionAI> Actions => _actionAIs;

    /// <summary>The scores of the last decision, in column order.</summary>
    public IReadOnlyList<float> LastScores => _scores;

    /// <summary>"PVP/heroes_ai/hero_{id}_{mode}_{level or elo}": a bot against a hero goes by its level, one against waves by its elo.</summary>
    public static string GetHeroTableName(int heroId, AiMode mode, int levelOrElo) => string.Format(CultureInfo.InvariantCulture,
        "hero_{0}_{1}_{2}", heroId, (int)mode, levelOrElo);

    public void Init()
    {
        _actionAIs.Clear();
        _conditionAIs.Clear();
        _cellsByAction = [];
        _scores = [];
        HeroAIData = null;
        var designs = ObjectDataManager.Instance;
        var levels = designs?.Load<LevelAIData>(ResourcesFolderPath.CONFIG_PVP, GeneralAIConstants.AiLevels);
        AiLevelData = levels?.GetData(_elo);
        if (AiLevelData is null)
        {
            Log.Warning("bot", $"{ResourcesFolderPath.CONFIG_PVP}{GeneralAIConstants.AiLevels} is missing or has no row: the bot has no reaction delay.");
        }
        if (_heroId < 0 || _heroId >= UtilityGame.MAX_HERO)
        {
            Log.Warning("bot", $"Hero id {_heroId.ToString(CultureInfo.InvariantCulture)} is not a hero: its bot chooses nothing.");
            return;
        }
        var levelOrElo = _aiMode == AiMode.Pvp ? AiLevelData?.level ?? 0 : _elo;
        var name = GetHeroTableName(_heroId, _aiMode, levelOrElo);
        HeroTablePath = ResourcesFolderPath.CONFIG_HEROES_AI + name;
        var table = designs?.Load<HeroAIData>(ResourcesFolderPath.CONFIG_HEROES_AI, name);
        if (table is null)
        {
            Log.Warning("bot", $"Bot table {HeroTablePath} is missing: the bot chooses nothing.");
            return;
        }
        if (!TryBuild(table, out var problem))
        {
            _actionAIs.Clear();
            _conditionAIs.Clear();
            Log.Warning("bot", $"Bot table {HeroTablePath} cannot be used ({problem}): the bot chooses nothing.");
            return;
        }
        HeroAIData = table;
    }

    /// <summary>A delay in seconds drawn from the level row's band; 0 without a level row.</summary>
    public float GetDelayActionTime() => AiLevelData is { } row ? RandNumber.Random(row.min, row.max) : 0f;

    /// <summary>The action to perform now, or none: nothing can act with a positive best score, or no one to fight.</summary>
    public ActionAI? CalculateChooseActionAI(PlayerController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var (self, target) = ChooseSelfAndTarget(owner);
        if (self is null || target is null || ReferenceEquals(self, target) || _actionAIs.Count == 0)
        {
            return null;
        }
        SetActionAISelfAndTarget(self, target);
        SetConditionAISelfAndTarget(self, target);
        var max = float.NegativeInfinity;
        for (var i = 0; i < _actionAIs.Count; i++)
        {
            _scores[i] = _actionAIs[i].CanAction() ? CalculateTotalPointEveryAction(i) : 0f;
            max = MathF.Max(max, _scores[i]);
        }
        if (max <= 0f)
        {
            return null;
        }
        _candidates.Clear();
        for (var i = 0; i < _actionAIs.Count; i++)
        {
            if (MathF.Abs(_scores[i] - max) < float.Epsilon)
            {
                _candidates.Add(_actionAIs[i]);
            }
        }
        return _candidates[RandNumber.Random(0, _candidates.Count)];
    }

    /// <summary>The points of one action: each of its cells whose row holds, in stored order; a row is tested for every cell.</summary>
    public float CalculateTotalPointEveryAction(int actionIndex)
    {
        var total = 0f;
        foreach (var cell in _cellsByAction[actionIndex])
        {
            if (CheckListCondition(_conditionAIs[cell.YRow]))
            {
                total += cell.Point;
            }
        }
        return total;
    }

    /// <summary>Every condition in order, stopping at the first that fails; an empty row holds.</summary>
    public static bool CheckListCondition(ConditionAI[] row)
    {
        ArgumentNullException.ThrowIfNull(row);
        foreach (var condition in row)
        {
            if (!condition.CheckCondition())
            {
                return false;
            }
        }
        return true;
    }

    public void SetActionAISelfAndTarget(BaseCharacterController self, BaseCharacterController target)
    {
        foreach (var action in _actionAIs)
        {
            action.SelfController = self;
            action.TargetController = target;
        }
    }

    public void SetConditionAISelfAndTarget(BaseCharacterController self, BaseCharacterController target)
    {
        foreach (var row in _conditionAIs)
        {
            foreach (var condition in row)
            {
                condition.SelfController = self;
                condition.TargetController = target;
            }
        }
    }

    // A rival fights the player's hero (or, alone in training, the waves); a hero with a rival fights it;
    // otherwise the player's hero fights the enemy the battle names first, unless that one is out of its reach.
    private static (BaseCharacterController? Self, BaseCharacterController? Target) ChooseSelfAndTarget(PlayerController owner)
    {
        if (ManagerModeBase.Instance is not { } mode)
        {
            return (null, null);
        }
        if (owner.isEnemy)
        {
            return (owner, (BaseCharacterController?)mode.mController ?? mode.GetNearestMonster());
        }
        if (mode.GetEnemy() is { } rival)
        {
            return (owner, rival);
        }
        return mode.mController is { } hero ? (hero, WaveTarget.Choose(mode, hero)) : (null, null);
    }

    private bool TryBuild(HeroAIData table, out string problem)
    {
        foreach (var stored in table.ActionAIs)
        {
            if (ActionAIFactory.GetActionAI(stored.type) is not { } action)
            {
                problem = $"action type {stored.type.ToString(CultureInfo.InvariantCulture)} has no class";
                return false;
            }
            action.Params = stored.parameters;
            _actionAIs.Add(action);
        }
        foreach (var stored in table.ConditionAIs)
        {
            var row = new ConditionAI[stored.AnyConditionAIs.Count];
            for (var i = 0; i < row.Length; i++)
            {
                var cell = stored.AnyConditionAIs[i];
                if (ConditionAIFactory.GetConditionAI(cell.type) is not { } condition)
                {
                    problem = $"condition type {cell.type.ToString(CultureInfo.InvariantCulture)} has no class";
                    return false;
                }
                condition.Params = cell.parameters;
                row[i] = condition;
            }
            _conditionAIs.Add(row);
        }
        var cells = new List<PointHeroAIData>[_actionAIs.Count];
        foreach (var point in table.Points)
        {
            if (point.XColumn < 0 || point.XColumn >= _actionAIs.Count || point.YRow < 0 || point.YRow >= _conditionAIs.Count)
            {
                problem = $"a cell at column {point.XColumn.ToString(CultureInfo.InvariantCulture)}, row {point.YRow.ToString(CultureInfo.InvariantCulture)} is outside the table";
                return false;
            }
            (cells[point.XColumn] ??= []).Add(point);
        }
        _cellsByAction = new PointHeroAIData[_actionAIs.Count][];
        for (var i = 0; i < cells.Length; i++)
        {
            _cellsByAction[i] = cells[i] is { } list ? [.. list] : _noCells;
        }
        _scores = new float[_actionAIs.Count];
        problem = "";
        return true;
    }
}
