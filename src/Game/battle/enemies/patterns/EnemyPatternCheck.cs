using System.Globalization;

namespace Game.Battle.Enemies;

/// <summary>
/// Refuses a repertoire its driver could not play: no patterns, a pattern without steps, a band whose minimum
/// is above its maximum, or a step the driver does not serve. Each fault names the enemy, pattern and step.
/// </summary>
public static class EnemyPatternCheck
{
    public static IReadOnlyList<string> Check(int enemyId, EnemyRepertoire repertoire, bool flyer)
    {
        ArgumentNullException.ThrowIfNull(repertoire);
        var faults = new List<string>();
        CheckList(faults, enemyId, "patterns", EnemyPatterns.Build(repertoire.Patterns), repertoire.Driver, flyer, required: true);
        CheckList(faults, enemyId, "enraged patterns", EnemyPatterns.Build(repertoire.Patterns2), repertoire.Driver, flyer, required: repertoire.CanEnrage);
        if (repertoire.Driver == EnemyDriver.Sumo && repertoire.Patterns.Count < 2)
        {
            faults.Add(Say(enemyId, "patterns", null, null, "the two-attack driver needs a near and a far pattern"));
        }
        return faults;
    }

    public static void ThrowIfInvalid(int enemyId, EnemyRepertoire repertoire, bool flyer)
    {
        var faults = Check(enemyId, repertoire, flyer);
        if (faults.Count > 0)
        {
            throw new InvalidDataException(string.Join(Environment.NewLine, faults));
        }
    }

    private static void CheckList(List<string> faults, int id, string list, RangeAttackEnemy[] patterns, EnemyDriver driver, bool flyer, bool required)
    {
        if (patterns.Length == 0)
        {
            if (required)
            {
                faults.Add(Say(id, list, null, null, "no pattern to choose from"));
            }
            return;
        }
        for (var p = 0; p < patterns.Length; p++)
        {
            var pattern = patterns[p];
            if (pattern.rangeAttack.X > pattern.rangeAttack.Y)
            {
                faults.Add(Say(id, list, p, null, "band minimum above its maximum"));
            }
            if (pattern.stepAttack.Length == 0)
            {
                faults.Add(Say(id, list, p, null, "no steps"));
            }
            for (var s = 0; s < pattern.stepAttack.Length; s++)
            {
                var step = pattern.stepAttack[s];
                if (step.rangeAttack.X > step.rangeAttack.Y)
                {
                    faults.Add(Say(id, list, p, s, "band minimum above its maximum"));
                }
                if (driver == EnemyDriver.General && step.typeStep is TypeStep.Attack or TypeStep.AttackToPlayerPosGround && step.rangeAttack.Y < pattern.rangeAttack.X)
                {
                    // The pattern's band holds the enemy back before the step's band lets it strike.
                    faults.Add(Say(id, list, p, s, "strikes only closer than its pattern lets it come"));
                }
                if (driver == EnemyDriver.General && !EnemyAI0.Serves(step, flyer))
                {
                    faults.Add(Say(id, list, p, s, Unserved(step, flyer)));
                }
            }
        }
    }

    private static string Unserved(StepAttack step, bool flyer) => step.typeStep switch
    {
        TypeStep.MoveToPoint => "a point move is not served for an ordinary enemy",
        _ when !flyer => "a dive is not served for a walker",
        _ => "a dive without a strike from above is not served",
    };

    private static string Say(int id, string list, int? pattern, int? step, string fault)
    {
        var where = string.Create(CultureInfo.InvariantCulture, $"enemy {id} {list}");
        if (pattern is { } p)
        {
            where += string.Create(CultureInfo.InvariantCulture, $" pattern {p}");
        }
        if (step is { } s)
        {
            where += string.Create(CultureInfo.InvariantCulture, $" step {s}");
        }
        return $"{where}: {fault}";
    }
}
