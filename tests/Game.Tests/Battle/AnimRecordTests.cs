/*
 * Checks the attack animation records as plain objects, without an arena: a chain of moves that
 * steps on and wraps round, the missing sounds of a bare move, and a jump attack's push that
 * follows the hero's facing.
 */
using System.Numerics;
using Game.Battle.Combat;
using Xunit;

namespace Game.Tests.Battle;

public sealed class AnimRecordTests
{
    [Fact]
    public void AChainOfThreeCompletesOnItsThirdMoveAndStartsAgain()
    {
        var chain = new AnimAttacks
        {
            anim = [new AnimAttack { name_anim = "a1" }, new AnimAttack { name_anim = "a2" }, new AnimAttack { name_anim = "a3" }],
        };
        var played = new List<string>();
        var completed = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            // The name is read before GrowAnim steps on. The third call reports completion and
            // returns to the start, so the fourth pass plays a1 again.
            played.Add(chain.GetCurrNameAnim());
            completed.Add(chain.GrowAnim());
        }
        Assert.Equal(["a1", "a2", "a3", "a1"], played);
        Assert.Equal([false, false, true, false], completed);
    }

    [Fact]
    public void AMoveWithoutSoundsGivesNone()
    {
        var chain = new AnimAttacks { anim = [new AnimAttack { name_anim = "a1" }] };
        Assert.Null(chain.GetSound());
        Assert.Null(new AnimJumpAttack().GetSound());
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, -3f)]
    public void FacingLeftMirrorsTheJumpAttacksPush(bool flip, float x)
    {
        var jump = new AnimJumpAttack { moveWhenAttack = new Vector2(3f, 5f) };
        Assert.Equal(new Vector2(x, 5f), jump.GetMoveWhenAttack(flip));
        // A record counts as a moving attack through its push: set here, left at its default
        // below.
        Assert.True(jump.isMoveAttack);
        Assert.False(new AnimJumpAttack().isMoveAttack);
    }
}
