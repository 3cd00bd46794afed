/*
 * Lets two kinds of enemy cast their auras from their own attack patterns, where nothing is called
 * by hand. OnePattern.Spawn sets up the caster with the chosen pattern, and Idle puts a passive
 * ally near it to receive the bonus. The tests then wait for each stage in turn, using Auras to
 * find what the caster raised and Flares to see the ally respond.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Heroes;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The bog witch and the wind caller raise their auras from their patterns; an ally standing by takes the bonus.</summary>
[Collection(SceneCollection.Name)]
public sealed class CasterAuraTests
{
    public static TheoryData<int, int, int> Casts => new()
    {
        // enemy, its aura pattern, the aura's kind
        { 14, 2, ManagerAuraSkill.AttackBuff },
        { 30, 3, ManagerAuraSkill.SpeedBuff },
    };

    [Theory, MemberData(nameof(Casts))]
    public void TheCasterRaisesItsAuraAroundItselfAndAnAllyBesideItTakesTheBonus(int id, int pattern, int typeBuff)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var ally = Idle(arena, x: 2.5f);
        var caster = OnePattern.Spawn(arena, id, pattern, x: 1f);
        // Dividing by the frame length turns the limit of 6 seconds into the frame count RunUntil
        // expects.
        arena.Game.RunUntil(() => Auras(caster).Any(), (int)(6f / arena.FrameDelta), $"enemy {id} to raise its aura");
        var aura = Assert.Single(Auras(caster));
        Assert.Equal(typeBuff, aura.typeBuff);
        // A few frames let the aura settle on its caster and the physics step report the ally
        // inside it.
        arena.Game.RunFrames(3);
        Assert.Equal(caster.Transform.Position.X, aura.Transform.Position.X, 3);
        if (typeBuff == ManagerAuraSkill.AttackBuff)
        {
            Assert.True(ally.bonusAttack > 0f, "the ally beside the witch strikes no harder");
        }
        else
        {
            Assert.True(ally.bonusSpeedAtk > 0f, "the ally beside the wind caller is no quicker");
        }
    }

    /// <summary>
    /// The waits follow the cast in order: effect, aura, bonus, flare. The checks between them show
    /// that each stage has not come early, so moving one changes what is proved.
    /// </summary>
    [Fact]
    public void TheWitchShowsHerCastAndTheAllyInHerAuraFlaresOnlyAtHerCastsSecondEvent()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var ally = Idle(arena, x: 2.5f);
        var witch = OnePattern.Spawn(arena, 14, 2, x: 1f);
        var cast = witch.GetComponent<EffectSkillEnemyIncreaseAtk>()!;
        Assert.NotNull(cast);
        arena.Game.RunUntil(() => cast.fxExecution is not null, (int)(6f / arena.FrameDelta), "the witch's cast to show");
        // The hex goes up after the cast shows, and the allies flare later still.
        Assert.Empty(Auras(witch));
        arena.Game.RunUntil(() => Auras(witch).Any(), (int)(1f / arena.FrameDelta), "the hex to go up");
        arena.Game.RunUntil(() => ally.bonusAttack > 0f, 10, "the ally to take the hex");
        // Read at the moment the bonus arrives, this shows that the bonus alone does not set off
        // the flare.
        Assert.Equal(0, Flares(ally));
        arena.Game.RunUntil(() => Flares(ally) == 1, (int)(1f / arena.FrameDelta), "the ally's flare");
        // The ally's flare has used up the flag, so it is down again.
        Assert.False(cast.RunEffect);
    }

    [Fact]
    public void ABattleLeftWhileTheWitchsCastShowsRaisesNoPoolForTheNextGame()
    {
        // The inner block disposes the arena while the cast effect is still out, so its teardown
        // happens in mid cast. Widening the block would put the check below inside the first game.
        using (var arena = new EnemyArena())
        {
            arena.Hero(x: -4f);
            var witch = OnePattern.Spawn(arena, 14, 2, x: 1f);
            var cast = witch.GetComponent<EffectSkillEnemyIncreaseAtk>()!;
            arena.Game.RunUntil(() => cast.fxExecution is not null, (int)(6f / arena.FrameDelta), "the witch's cast to show");
        }
        using var next = Foundation.EmptyScenes.Start();
        // A pool present here would have been created during or after the teardown and carried
        // into the next game.
        Assert.True(Game.Foundation.SmartPool.IsNull);
    }

    /// <summary>
    /// Matching on the owner leaves out auras raised by anyone else, and the active check leaves
    /// out auras that have ended.
    /// </summary>
    private static IEnumerable<ManagerAuraSkill> Auras(EnemyController caster) =>
        ObjectLifetime.FindObjectsOfType<ManagerAuraSkill>().Where(a => a.GameObject.ActiveInHierarchy && a.owner == caster);

    /// <summary>
    /// The flare must be active as well as named and near, so one that has already been put away is
    /// not counted.
    /// </summary>
    private static int Flares(EnemyController near) =>
        ObjectLifetime.FindObjectsOfType<DespawnAfter>()
            .Count(f => f.GameObject.ActiveInHierarchy && f.GameObject.Name.Contains("received", StringComparison.Ordinal) && Vector3.Distance(f.Transform.Position, near.Transform.Position) < 0.5f);

    // An ally that only waits, so nothing but the aura changes its bonuses.
    private static EnemyController Idle(EnemyArena arena, float x)
    {
        var enemy = arena.Enemy(6, x: x);
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        return enemy;
    }
}
