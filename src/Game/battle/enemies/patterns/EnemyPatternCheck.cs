using System.Globalization;

namespace Game.Battle.Enemies;

/// <summary>
/// Refuses a repertoire its driver could not play: no patterns, a pattern without steps, a band whose minimum
/// is above its maximum, or a step the driver does not serve; and, for kinds that take their skill objects from the
/// repertoire, a cast of a skill the kind does not carry or a summon with no minion to call. Each fault names the
/// enemy, pattern and step.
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

    public static void ThrowIfInvalid(int enemyId, EnemyRepertoire repertoire, bool flyer) => Throw(Check(enemyId, repertoire, flyer));

    /// <summary>
    /// The skill objects of a kind that takes them from its repertoire: every cast names one it carries, and a
    /// summon has an ordinary kind to call.
    /// </summary>
    public static IReadOnlyList<string> CheckSkills(int enemyId, EnemyRepertoire repertoire)
    {
        ArgumentNullException.ThrowIfNull(repertoire);
        var faults = new List<string>();
        CheckCasts(faults, enemyId, "patterns", EnemyPatterns.Build(repertoire.Patterns), repertoire.Skills.Count);
        CheckCasts(faults, enemyId, "enraged patterns", EnemyPatterns.Build(repertoire.Patterns2), repertoire.Skills.Count);
        CheckMinion(faults, enemyId, repertoire);
        return faults;
    }

    public static void ThrowIfSkillsInvalid(int enemyId, EnemyRepertoire repertoire) => Throw(CheckSkills(enemyId, repertoire));

    private static void Throw(IReadOnlyList<string> faults)
    {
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

    private static void CheckCasts(List<string> faults, int id, string list, RangeAttackEnemy[] patterns, int skills)
    {
        for (var p = 0; p < patterns.Length; p++)
        {
            for (var s = 0; s < patterns[p].stepAttack.Length; s++)
            {
                var step = patterns[p].stepAttack[s];
                if (step.isSkillObject && (step.indexObjectSkill < 0 || step.indexObjectSkill >= skills))
                {
                    faults.Add(Say(id, list, p, s, string.Create(CultureInfo.InvariantCulture, $"casts skill {step.indexObjectSkill}, which the kind does not carry")));
                }
            }
        }
    }

    private static void CheckMinion(List<string> faults, int id, EnemyRepertoire repertoire)
    {
        var summons = repertoire.Skills.Contains(EnemySkill.Summon);
        if (summons && repertoire.Minion is null)
        {
            faults.Add(Say(id, "skills", null, null, "a summon with no minion to call"));
        }
        if (repertoire.Minion is { } minion && EnemyKinds.Find(minion.Id) is not { IsBoss: false })
        {
            faults.Add(Say(id, "skills", null, null, string.Create(CultureInfo.InvariantCulture, $"calls enemy {minion.Id}, which is no ordinary kind")));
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
