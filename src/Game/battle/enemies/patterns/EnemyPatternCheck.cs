using System.Runtime.CompilerServices;
using Engine.Physics;

namespace Game.Battle.Enemies;

/// <summary>
/// Refuses a repertoire its driver could not play: no patterns, a pattern without steps, a band whose minimum
/// is above its maximum, or a step the driver does not serve; and, for kinds that take their skill objects from the
/// repertoire, a cast of a skill the kind does not carry, a breath with no cloud or a summon with no minion to call;
/// and skill objects missing a part they cannot work without. Each fault names the enemy, pattern and step.
/// </summary>
public static class EnemyPatternCheck
{
    // A template is a fixed recipe: what it lacks is read once, however many kinds carry it.
    private static readonly ConditionalWeakTable<Prefab, IReadOnlyList<string>> _missingParts = [];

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
        CheckCasts(faults, enemyId, "patterns", EnemyPatterns.Build(repertoire.Patterns), repertoire);
        CheckCasts(faults, enemyId, "enraged patterns", EnemyPatterns.Build(repertoire.Patterns2), repertoire);
        CheckMinion(faults, enemyId, repertoire);
        return faults;
    }

    public static void ThrowIfSkillsInvalid(int enemyId, EnemyRepertoire repertoire) => Throw(CheckSkills(enemyId, repertoire));

    /// <summary>
    /// The skill objects of a kind, built from their templates, and the bomb it throws if it throws one: each must
    /// have every part it works with. A fault is named at each step that casts the object, or at the kind's skills
    /// when no step does.
    /// </summary>
    public static IReadOnlyList<string> CheckParts(int enemyId, EnemyRepertoire repertoire, Func<EnemySkill, Prefab> templateOf, Prefab? bomb)
    {
        ArgumentNullException.ThrowIfNull(repertoire);
        ArgumentNullException.ThrowIfNull(templateOf);
        var faults = new List<string>();
        var patterns = EnemyPatterns.Build(repertoire.Patterns);
        var enraged = EnemyPatterns.Build(repertoire.Patterns2);
        for (var i = 0; i < repertoire.Skills.Count; i++)
        {
            var skill = repertoire.Skills[i];
            foreach (var missing in MissingParts(templateOf(skill)))
            {
                var fault = string.Create(CultureInfo.InvariantCulture, $"skill {i} ({skill}): {missing}");
                var casts = CastsOf(faults, enemyId, "patterns", patterns, i, fault) + CastsOf(faults, enemyId, "enraged patterns", enraged, i, fault);
                if (casts == 0)
                {
                    faults.Add(Say(enemyId, "skills", null, null, fault));
                }
            }
        }
        if (bomb is not null)
        {
            foreach (var missing in MissingParts(bomb))
            {
                faults.Add(Say(enemyId, "bomb", null, null, missing));
            }
        }
        return faults;
    }

    public static void ThrowIfPartsMissing(int enemyId, EnemyRepertoire repertoire, Func<EnemySkill, Prefab> templateOf, Prefab? bomb) =>
        Throw(CheckParts(enemyId, repertoire, templateOf, bomb));

    /// <summary>
    /// What a skill object lacks, read from a copy built switched off so none of it runs: an enemy entering a buff
    /// collider with no aura on it would learn nothing, and a bomb with no exploder would never go off.
    /// </summary>
    public static IReadOnlyList<string> MissingParts(Prefab template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return _missingParts.GetValue(template, Read);
    }

    private static IReadOnlyList<string> Read(Prefab template)
    {
        var holder = new GameObject("PartCheck");
        holder.SetActive(false);
        try
        {
            var copy = template.Instantiate(holder.Transform);
            var missing = new List<string>();
            foreach (var collider in copy.GetComponentsInChildren<Collider2D>(includeInactive: true))
            {
                if (collider.GameObject.CompareTag(ManagerAuraSkill.BuffTag) && collider.GetComponent<ManagerAuraSkill>() is null)
                {
                    missing.Add("a buff collider without its aura");
                }
            }
            foreach (var bomb in copy.GetComponentsInChildren<Dynamite>(includeInactive: true))
            {
                if (bomb.exploder is null)
                {
                    missing.Add("a bomb without its exploder");
                }
            }
            return missing;
        }
        finally
        {
            ObjectLifetime.Destroy(holder);
        }
    }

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

    private static void CheckCasts(List<string> faults, int id, string list, RangeAttackEnemy[] patterns, EnemyRepertoire repertoire)
    {
        for (var p = 0; p < patterns.Length; p++)
        {
            for (var s = 0; s < patterns[p].stepAttack.Length; s++)
            {
                var step = patterns[p].stepAttack[s];
                if (step.isSkillObject && (step.indexObjectSkill < 0 || step.indexObjectSkill >= repertoire.Skills.Count))
                {
                    faults.Add(Say(id, list, p, s, string.Create(CultureInfo.InvariantCulture, $"casts skill {step.indexObjectSkill}, which the kind does not carry")));
                }
                if (step.nameAnim == Steps.BreathAnim && !repertoire.Breath)
                {
                    // The breath would play and leave nothing behind.
                    faults.Add(Say(id, list, p, s, "a breath from a kind with no cloud to breathe"));
                }
            }
        }
    }

    private static int CastsOf(List<string> faults, int id, string list, RangeAttackEnemy[] patterns, int skill, string fault)
    {
        var casts = 0;
        for (var p = 0; p < patterns.Length; p++)
        {
            for (var s = 0; s < patterns[p].stepAttack.Length; s++)
            {
                var step = patterns[p].stepAttack[s];
                if (step.isSkillObject && step.indexObjectSkill == skill)
                {
                    casts++;
                    faults.Add(Say(id, list, p, s, "casts " + fault));
                }
            }
        }
        return casts;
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
