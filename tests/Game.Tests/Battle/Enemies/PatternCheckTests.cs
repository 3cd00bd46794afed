/*
 * Feeds hand-made repertoires to EnemyPatternCheck and expects each to be refused with the place
 * of its fault. Pattern faults go through ThrowIfInvalid, which also needs to know whether the
 * enemy flies; faults in skills, minions and breath go through ThrowIfSkillsInvalid. The last test
 * runs the list-returning Check and CheckSkills over the authored repertoires and expects no
 * findings. The repertoires are plain data, so no arena is started.
 */
using System.Numerics;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Enemies;

/// <summary>Repertoires a driver could not play are refused at load, naming the enemy, the pattern and the step.</summary>
public sealed class PatternCheckTests
{
    /// <summary>
    /// Each row breaks one rule, with the rest of the repertoire kept valid so that the expected
    /// fault is the one reported. A band of 3 to 1 fails because its minimum is above its maximum.
    /// An attack reaching 0 to 1 inside a pattern band of 3 to 7 fails because the pattern is
    /// chosen only at distances where the strike cannot land. The dive without a strike is given to
    /// a flyer, since a walker would be refused for diving at all.
    /// </summary>
    public static TheoryData<string, EnemyRepertoire, bool, string> Faults => new()
    {
        // what, repertoire, flyer, the fault's place
        { "no patterns", new(EnemyDriver.General, []), false, "enemy 9 patterns: no pattern" },
        { "a pattern without steps", new(EnemyDriver.General, [() => Pattern(0f, 1f)]), false, "enemy 9 patterns pattern 0: no steps" },
        { "a pattern band upside down", new(EnemyDriver.General, [() => Pattern(0f, 1f, Wait(1f)), () => Pattern(3f, 1f, Wait(1f))]), false, "enemy 9 patterns pattern 1: band minimum" },
        { "a step band upside down", new(EnemyDriver.General, [() => Pattern(0f, 5f, Wait(1f), Attack(2f, 1f))]), false, "enemy 9 patterns pattern 0 step 1: band minimum" },
        { "a point move", new(EnemyDriver.General, [() => Pattern(0f, 5f, Wait(1f), new StepAttack { typeStep = TypeStep.MoveToPoint })]), true, "enemy 9 patterns pattern 0 step 1: a point move" },
        { "a walker's dive", new(EnemyDriver.General, [() => Pattern(0f, 5f, Dive(0f, 5f))]), false, "enemy 9 patterns pattern 0 step 0: a dive is not served for a walker" },
        { "a dive that does not strike from above", new(EnemyDriver.General, [() => Pattern(0f, 5f, new StepAttack { typeStep = TypeStep.AttackToPlayerPosGround, rangeAttack = new Vector2(0f, 5f) })]), true, "step 0: a dive without a strike" },
        { "a strike the pattern never lets close", new(EnemyDriver.General, [() => Pattern(3f, 7f, Attack(0f, 1f))]), false, "pattern 0 step 0: strikes only closer" },
        { "an enraged list left empty", new(EnemyDriver.General, [() => Pattern(0f, 1f, Attack(0f, 1f))]) { CanEnrage = true }, false, "enemy 9 enraged patterns: no pattern" },
        { "a two-attack driver with one attack", new(EnemyDriver.Sumo, [() => Pattern(1f, 2f, Attack(1f, 2f))]), false, "enemy 9 patterns: the two-attack driver" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void AFaultyRepertoireIsRefusedWithItsPlace(string what, EnemyRepertoire repertoire, bool flyer, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => EnemyPatternCheck.ThrowIfInvalid(9, repertoire, flyer));
        // Contains lets a row give only part of the place, such as "step 0: a dive without a
        // strike". Assert.True is used so that a failure prints the row's label and the full
        // message.
        Assert.True(error.Message.Contains(place, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    /// <summary>
    /// Cast's last argument is an index into Skills. In the summon rows index 0 does find
    /// EnemySkill.Summon, so the fault lies in the minion: none given, id 99 that no kind has, or
    /// id 7 that is a boss. The breath row needs no Cast, because Breath depends on the kind having
    /// a cloud.
    /// </summary>
    public static TheoryData<string, EnemyRepertoire, string> SkillFaults => new()
    {
        // what, repertoire, the fault's place
        { "a cast past the skills it carries", new(EnemyDriver.General, [() => Pattern(0f, 5f, Cast(0f, 5f, 1))]), "enemy 9 patterns pattern 0 step 0: casts skill 1" },
        { "an enraged cast past its skills", new(EnemyDriver.General, [() => Pattern(0f, 5f, Attack(0f, 5f))]) { CanEnrage = true, Patterns2 = [() => Pattern(0f, 5f, Cast(0f, 5f, 3))] }, "enemy 9 enraged patterns pattern 0 step 0: casts skill 3" },
        { "a summon without a minion", new(EnemyDriver.General, [() => Pattern(0f, 5f, Cast(0f, 5f, 0))]) { Skills = [EnemySkill.Summon] }, "enemy 9 skills: a summon with no minion" },
        { "a minion of no known kind", new(EnemyDriver.General, [() => Pattern(0f, 5f, Cast(0f, 5f, 0))]) { Skills = [EnemySkill.Summon], Minion = (99, 1) }, "enemy 9 skills: calls enemy 99" },
        { "a boss as a minion", new(EnemyDriver.General, [() => Pattern(0f, 5f, Cast(0f, 5f, 0))]) { Skills = [EnemySkill.Summon], Minion = (7, 1) }, "enemy 9 skills: calls enemy 7" },
        { "a breath with no cloud", new(EnemyDriver.General, [() => Pattern(0f, 5f, Attack(0f, 5f), Breath())]), "enemy 9 patterns pattern 0 step 1: a breath from a kind with no cloud" },
    };

    [Theory, MemberData(nameof(SkillFaults))]
    public void AKindsFaultySkillsAreRefusedWithTheirPlace(string what, EnemyRepertoire repertoire, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => EnemyPatternCheck.ThrowIfSkillsInvalid(9, repertoire));
        Assert.True(error.Message.Contains(place, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Fact]
    public void EveryAuthoredKindPasses()
    {
        foreach (var kind in EnemyTemplates.Kinds)
        {
            // An empty result means no fault. The pattern rules apply to bosses as well, while the
            // skill rules are checked for ordinary kinds only, so a new ordinary kind must satisfy
            // both.
            Assert.Empty(EnemyPatternCheck.Check(kind.Id, EnemyPatterns.ById[kind.Id], kind.Flyer));
            if (!kind.IsBoss)
            {
                Assert.Empty(EnemyPatternCheck.CheckSkills(kind.Id, EnemyPatterns.ById[kind.Id]));
            }
        }
    }
}
