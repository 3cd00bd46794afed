/*
 * Runs EnemyPatternCheck's parts check against two deliberately incomplete prefabs, then against
 * the real skill and bomb templates. The faulty cases go through ThrowIfPartsMissing, which must
 * throw with the fault's place in its message. The authored kinds go through CheckParts, which
 * hands back its findings and must return none. The check builds objects while it works, so both
 * tests hold an arena open and the second looks for leftovers.
 */
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Enemies;

/// <summary>Skill objects missing a part they work with are refused at load, naming the enemy and each step that casts them.</summary>
[Collection(SceneCollection.Name)]
public sealed class PartCheckTests
{
    // A ring tagged for the allies' bonus but with no aura on it to tell them which bonus.
    private static readonly Prefab _bareRing = new("BareRing", go =>
    {
        go.Tag = ManagerAuraSkill.BuffTag;
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
    }, startActive: false);

    /// <summary>
    /// Has a Dynamite and nothing else, which is what the check reports as a bomb without its
    /// exploder.
    /// </summary>
    private static readonly Prefab _dud = new("Dud", go => go.AddComponent<Dynamite>(), startActive: false);

    /// <summary>
    /// Places count from zero: in the first row Wait is step 0 and Cast is step 1, so the fault
    /// sits at "pattern 0 step 1". The third row carries SpeedAura but no step casts it, so its
    /// fault is placed under "skills" instead.
    /// </summary>
    public static TheoryData<string, EnemyRepertoire, bool, string> Faults => new()
    {
        // what, repertoire (its skills built as bare rings), throws a dud, the fault's place
        {
            "an aura without its aura part, cast by a step",
            new(EnemyDriver.General, [() => Pattern(0f, 5f, Wait(1f), Cast(0f, 5f, 0))]) { Skills = [EnemySkill.AttackAura] },
            false,
            "enemy 9 patterns pattern 0 step 1: casts skill 0 (AttackAura): a buff collider without its aura"
        },
        {
            "one cast only when enraged",
            new(EnemyDriver.General, [() => Pattern(0f, 5f, Attack(0f, 5f))]) { CanEnrage = true, Patterns2 = [() => Pattern(0f, 5f, Cast(0f, 5f, 0))], Skills = [EnemySkill.SpeedAura] },
            false,
            "enemy 9 enraged patterns pattern 0 step 0: casts skill 0 (SpeedAura): a buff collider without its aura"
        },
        {
            "one carried but cast by no step",
            new(EnemyDriver.General, [() => Pattern(0f, 5f, Attack(0f, 5f))]) { Skills = [EnemySkill.SpeedAura] },
            false,
            "enemy 9 skills: skill 0 (SpeedAura): a buff collider without its aura"
        },
        {
            "a bomb without its exploder",
            new(EnemyDriver.General, [() => Pattern(0f, 5f, Attack(0f, 5f))]) { Skills = [] },
            true,
            "enemy 9 bomb: a bomb without its exploder"
        },
    };

    [Theory, MemberData(nameof(Faults))]
    public void ASkillObjectMissingAPartIsRefusedWithItsPlace(string what, EnemyRepertoire repertoire, bool dud, string place)
    {
        using var arena = new EnemyArena();
        // The lookup returns the bare ring whatever skill is asked for, so the skill's name in the
        // message has to come from the repertoire. The bomb argument is null in the rows that test
        // skills.
        var error = Assert.Throws<InvalidDataException>(() => EnemyPatternCheck.ThrowIfPartsMissing(9, repertoire, _ => _bareRing, dud ? _dud : null));
        Assert.True(error.Message.Contains(place, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Fact]
    public void EveryAuthoredKindsSkillObjectsAndTheBombHaveTheirParts()
    {
        using var arena = new EnemyArena();
        var skills = new EnemySkillTemplates(arena.Game.Host.Resources, Game.Battle.Arena.ArenaLayers.EnemyAttack);
        // Bosses are left out here; the remaining kinds are checked with their own repertoires and
        // the templates built for the enemies' attack layer.
        foreach (var kind in EnemyTemplates.Kinds.Where(k => !k.IsBoss))
        {
            Assert.Empty(EnemyPatternCheck.CheckParts(kind.Id, EnemyPatterns.ById[kind.Id], s => skills[s], BombTemplates.Bomb));
        }
        // The check builds nothing that is left running.
        arena.Game.RunFrames(1);
        // Inactive objects are searched too, so an aura left switched off under a "PartCheck"
        // parent would also be caught.
        Assert.DoesNotContain(ObjectLifetime.FindObjectsOfType<ManagerAuraSkill>(includeInactive: true), a => a.Transform.Parent?.GameObject.Name == "PartCheck");
    }
}
