/*
 * Checks the effect that the hammer hero carries during the dive of its jump attack.
 * WarHammerSpineController holds it in jumpAttackEffect: set while the dive clip plays, null again
 * once the dive ends. The tests follow a whole jump attack from input to landing, then try other
 * clips, two dives at once and a hero without a template.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Hammer;
using Xunit;

namespace Game.Tests.Battle.Animation;

[Collection(SceneCollection.Name)]
public sealed class HammerSpineControllerTests
{
    private static HammerController Hammer(ArenaGame arena)
    {
        var hero = ShooterShowcase.SetUpHero(arena.Mode, HammerTemplates.HammerHeroId, new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => hero.isControl, 60, "the entrance to end");
        return (HammerController)hero;
    }

    [Fact]
    public void TheDiveOfAJumpAttackCarriesItsEffectUnderTheHeroUntilTheLandingStrikeReplacesIt()
    {
        using var arena = new ArenaGame();
        var hammer = Hammer(arena);
        var spine = (WarHammerSpineController)hammer.SpineController;
        // The order counts: the hero has to stand before it can jump, and ten frames after the
        // jump let it leave the ground before the jump attack is asked for.
        arena.Game.RunUntil(() => !hammer.InAir, 60, "the hammer to stand");
        hammer.InputHandler.jump.Execute();
        Assert.True(hammer.jumped);
        arena.Game.RunFrames(10);

        hammer.InputHandler.jumpAttack.Execute();
        arena.Game.RunUntil(() => spine.jumpAttackEffect is not null, 60, "the dive to start");

        // Held in a local because the controller's field becomes null at the end of the dive, and
        // the object is still needed to see that it was hidden.
        var effect = spine.jumpAttackEffect!;
        Assert.True(effect.ActiveSelf);
        Assert.Same(hammer.vfxContainer, effect.Transform.Parent);
        Assert.Equal(hammer.vfxContainer!.Position, effect.Transform.Position);
        arena.Game.RunUntil(() => spine.jumpAttackEffect is null, 200, "the dive to end");
        // Checked in the first frame without an effect, so the landing strike has to be on track 1
        // already when the effect goes.
        Assert.Equal(spine.View.animJumpAttack.a_landing, spine.GetCurrentAnimation(1));
        Assert.False(effect.ActiveSelf);
    }

    /// <summary>
    /// The start and landing clips of the same jump attack are included, since only its middle part
    /// may carry the effect.
    /// </summary>
    public static TheoryData<string> NotTheDive => new() { "attack_1", "jump_attack_start", "jump_attack_land", "skill_1" };

    [Theory, MemberData(nameof(NotTheDive))]
    public void NoOtherAnimationTakesTheEffect(string animation)
    {
        using var arena = new ArenaGame();
        var spine = (WarHammerSpineController)Hammer(arena).SpineController;

        spine.PlayAttack(animation);
        arena.Game.RunFrames(3);

        // Confirms that the clip really plays; otherwise a missing effect would prove nothing.
        Assert.Equal(animation, spine.GetCurrentAnimation(1));
        Assert.Null(spine.jumpAttackEffect);
    }

    [Fact]
    public void ADiveThatStartsAgainBeforeTheLastOneEndedLeavesOnlyOneEffectOut()
    {
        using var arena = new ArenaGame();
        var hammer = Hammer(arena);
        var spine = (WarHammerSpineController)hammer.SpineController;
        var dive = spine.View.animJumpAttack.a_middle;

        // Track 2 keeps the first dive alive while track 1 starts a second one.
        spine.SetAnimation(2, dive, true, 1f);
        arena.Game.RunFrames(2);
        spine.SetAnimation(1, dive, true, 1f);
        arena.Game.RunFrames(2);

        // Animators are counted by skeleton path, so a first effect still out beside the second
        // would make the count 2, although the field can refer to only one.
        var shown = ObjectLifetime.FindObjectsOfType<SkeletonAnimator>().Count(s => s.SkeletonPath == HammerTemplates.DiveSkeleton);
        Assert.Equal(1, shown);
        Assert.True(spine.jumpAttackEffect!.ActiveInHierarchy);
    }

    [Fact]
    public void AHammerWithoutAnEffectTemplateDivesWithoutOne()
    {
        using var arena = new ArenaGame();
        var hammer = Hammer(arena);
        hammer.prefabFxJumpAttack = null;
        var spine = (WarHammerSpineController)hammer.SpineController;

        spine.PlayAttack(spine.View.animJumpAttack.a_middle);
        arena.Game.RunFrames(3);
        // Clearing the track ends the dive by hand, so the ending is also run with no effect to
        // put away.
        spine.ClearTrack(1);
        arena.Game.RunFrames(1);

        Assert.Null(spine.jumpAttackEffect);
        arena.Game.AssertNoErrors();
    }
}
