/*
 * Each row of moves is replayed on two harps by calling their trigger handlers directly, with
 * arena time running only where a number asks for it, and the hero's stun buff is read at the end.
 * A second test sends an enemy's body through a harp and expects neither a stunned hero nor an
 * entry in the static nagaHarpControllerStun.
 */
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Harp areas stun the hero as one: it is let go 2 s after leaving the last of them.</summary>
[Collection(SceneCollection.Name)]
public sealed class HarpAreaTests
{
    /// <summary>
    /// In "+A -A 1 +A 1 -A 1.5" the check falls 3.5 s after the first exit but 1.5 s after the
    /// second, so re-entering must cancel the first countdown. The "xA" rows hold a deactivated
    /// harp to the same 2 s as one that was left.
    /// </summary>
    public static TheoryData<string, bool> Visits => new()
    {
        // moves through harps A and B ("+A" enter, "-A" leave, "xA" put away, a number waits seconds), stunned at the end
        { "+A", true },
        { "+A +B -A 3", true },
        { "+A -A 1.9", true },
        { "+A -A 2.1", false },
        { "+A +B -A -B 2.1", false },
        { "+A -A 1 +B 1.5", true },
        { "+A -A 1 +A 1 -A 1.5", true },
        { "+A -A 1 +A 1 -A 2.1", false },
        { "+A xA 1.9", true },
        { "+A xA 2.1", false },
    };

    [Theory, MemberData(nameof(Visits))]
    public void TheHeroIsLetGoTwoSecondsAfterLeavingTheLastHarp(string moves, bool stunned)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var body = hero.GetComponent<Collider2D>()!;
        var harps = new Dictionary<char, NagaHarpController>
        {
            ['A'] = new GameObject("HarpA").AddComponent<NagaHarpController>(),
            ['B'] = new GameObject("HarpB").AddComponent<NagaHarpController>(),
        };
        foreach (var move in moves.Split(' '))
        {
            switch (move[0])
            {
                case '+':
                    harps[move[1]].OnTriggerEnter2D(body);
                    break;
                case '-':
                    harps[move[1]].OnTriggerExit2D(body);
                    break;
                case 'x':
                    harps[move[1]].GameObject.SetActive(false);
                    break;
                default:
                    arena.RunSeconds(float.Parse(move, System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
        }
        // A row such as "+A" ends on a trigger call with no frame run since, so one frame passes
        // before the buff is read.
        arena.Game.RunFrames(1);
        Assert.Equal(stunned, hero.BuffController.buffStuning!.isEffecting);
        // The harps' stun collection is static and outlives this arena, so both harps are put away
        // before the next test.
        foreach (var harp in harps.Values)
        {
            harp.GameObject.SetActive(false);
        }
    }

    [Fact]
    public void SomethingOtherThanTheHeroPassesThroughAHarpFreely()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(0, x: 2f);
        var harp = new GameObject("Harp").AddComponent<NagaHarpController>();
        harp.OnTriggerEnter2D(enemy.GetComponent<Collider2D>()!);
        arena.Game.RunFrames(1);
        Assert.False(hero.BuffController.buffStuning!.isEffecting);
        Assert.Empty(NagaHarpController.nagaHarpControllerStun);
        harp.GameObject.SetActive(false);
    }
}
