using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Serialization;
using Game.Battle.Ai;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Ai.Data;
using Game.Battle.Ai.Graph;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;

namespace Bench.Battle;

/// <summary>
/// The bot's hot paths at the sizes a designer may reach: a decision over a table of 12 actions and 40 rows,
/// and one walk of a state graph of 50 states, both against a field of 30 dummies.
/// </summary>
[MemoryDiagnoser]
public class BotTableBenchmarks
{
    private const int Rows = 40;

    private static readonly string[] _actions =
    [
        "MovingCloserTarget/1.4", "MovingAwayTarget/3", "DashingCloserTarget", "DashingAwayTarget", "NormalAttack", "AirAttack",
        "Skill/1", "Skill/2", "Skill/3", "JumpInPlace", "Idle/0.5", "MoveToBonusItem",
    ];

    private BattleBenchHost _host = null!;
    private CalculationChooseActionAI _scorer = null!;
    private PlayerController _hero = null!;
    private AIStateController _walk = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(30);
        _hero = _host.Hero;
        var table = HeroAIData.ParseHeroAIData(new TextAsset("bench.csv", Encoding.UTF8.GetBytes(Table())));
        var path = ResourcesFolderPath.CONFIG_HEROES_AI + CalculationChooseActionAI.GetHeroTableName(0, AiMode.Pve, 0);
        var bytes = Encoding.UTF8.GetBytes(Json.Serialize(table));
        _host.Game.Host.Resources.Register(path, () => new TextAsset(path, bytes));
        _scorer = new CalculationChooseActionAI(0, AiMode.Pve, 0);
        ModeManager.currentModePlay = TypeMode.PVEMode;
        var brain = new SlashAttackEnemyAI(_hero);
        brain.FindEnemy();
        _walk = new AIStateController(brain, Chain(50));
    }

    [Benchmark]
    public object? DecisionOver12ActionsAnd40Rows() => _scorer.CalculateChooseActionAI(_hero);

    [Benchmark]
    public void GraphWalkOf50States() => _walk.UpdateAI();

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    // Rows of one or two distance bands, each giving a few actions points, so every row is tested.
    private static string Table()
    {
        var text = new StringBuilder("action/condition," + string.Join(',', _actions) + "\n");
        for (var row = 0; row < Rows; row++)
        {
            var near = (row % 10).ToString(CultureInfo.InvariantCulture);
            text.Append(CultureInfo.InvariantCulture, $"TargetInDistance/{near}/{row + 20}");
            text.Append(row % 2 == 0 ? "&SelfInGround" : "&CurrentSelfPercentHealth/0/1");
            for (var column = 0; column < _actions.Length; column++)
            {
                text.Append(',').Append((row + column) % 3 == 0 ? ((row % 7) + 1).ToString(CultureInfo.InvariantCulture) : "");
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    // A chain of states, each acting and deciding on the next, as a long authored graph does.
    private static AIState Chain(int states)
    {
        var last = new AIState { name = "S" + states.ToString(CultureInfo.InvariantCulture), action = new MoveAttack() };
        for (var i = states - 1; i > 0; i--)
        {
            AIAction action = i % 2 == 0 ? new LookEnemy { method = LookEnemy.LookWay.Near } : new RunToEnemy();
            AIDecision decision = i % 3 == 0 ? new CanMove() : new InMultipleRangeAttack { multipleValue = 100f };
            last = new AIState
            {
                name = "S" + i.ToString(CultureInfo.InvariantCulture),
                action = action,
                transitions = [new AITransition { decision = decision, trueState = last, falseState = last }],
            };
        }
        return last;
    }
}
