/*
 * Checks when starting an animation also starts the frame effects listed for it in
 * PlayEffectByFrame. Effects attaches that component with one spark effect per animation name. The
 * enemy test then sets or queues a clip and asks at once whether its effects run, while the hero
 * test goes through a real skill and waits until an effect object is visible.
 */
using Engine.Animation;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Effects;
using Xunit;

namespace Game.Tests.Battle.Animation;

/// <summary>A combatant's animations start the effects authored at their frames.</summary>
[Collection(SceneCollection.Name)]
public sealed class FrameEffectTests
{
    private static readonly SkeletonData _rig = new("fixture", [new BoneData(0, "root", null, 0f, 0f, 0f, 0f, 1f, 1f)], [], [],
    [
        new AnimationClip("idle", 1f, [], []),
        new AnimationClip("swing", 0.3f, [], []),
    ]);

    /// <summary>
    /// Every name gets a single entry at frame 1, parented to the combatant itself.
    /// </summary>
    private static PlayEffectByFrame Effects(GameObject go, params string[] names)
    {
        var effects = go.AddComponent<PlayEffectByFrame>();
        foreach (var name in names)
        {
            effects.effects.Add(new EffectData { animName = name, frames = [new FrameData { frame = 1, vfx = EffectTemplates.Sparks, parent = go.Transform }] });
        }
        return effects;
    }

    public static TheoryData<bool, bool, float, bool> EnemyStarts => new()
    {
        // set or queued, looping, queue delay, whether the effects play
        { true, false, 0f, true },
        { true, true, 0f, false },    // an enemy's looping move carries none
        { false, false, 0f, true },
        { false, false, 0.5f, false }, // a queued entry with a delay plays none
        { false, true, 0f, false },
    };

    [Theory, MemberData(nameof(EnemyStarts))]
    public void AnEnemysAnimationPlaysItsFrameEffectsUnlessItLoopsOrWaits(bool set, bool loop, float delay, bool plays)
    {
        using var arena = new EnemyArena();
        var go = new GameObject("Fixture enemy");
        go.AddComponent<SkeletonAnimator>().Initialize(_rig);
        var effects = Effects(go, "swing", "idle");
        var enemy = go.AddComponent<EnemyController>();
        arena.Game.RunFrames(1);
        // Both names have effects attached, so a looping "idle" that plays none is refused for
        // looping and not for want of an entry.
        var name = loop ? "idle" : "swing";

        if (set)
        {
            enemy.spineController.SetAnimation(1, name, loop, 1f);
        }
        else
        {
            enemy.spineController.SetAnimation(1, "swing", false, 1f);
            // The first "swing" has just started its own effects. They are stopped and the
            // remembered name cleared, because the queued clip may be "swing" again and the old
            // start would pass for the new one.
            effects.Stop();
            effects.previewAnimation = "";
            enemy.spineController.AddAnimation(1, name, loop, delay);
        }

        // No frame runs between the call and this check, so effects belong to the moment a clip is
        // set or queued, even while the clip before it still plays.
        Assert.Equal(plays, effects.IsPlayingAnimation(name));
    }

    [Fact]
    public void AHerosSkillAnimationPlaysItsFrameEffects()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var effects = Effects(hero.GameObject, "skill_1");
        hero.SkillController.SetSkill([100, 0]);

        Assert.True(hero.SkillController.UseSkillIndex(0));

        Assert.True(effects.IsPlayingAnimation("skill_1"));
        // Being registered as playing comes first; the effect object itself shows only after time
        // has run to its frame.
        arena.RunSeconds(0.2f);
        Assert.Contains(effects.playingEffects.Keys, fx => fx.ActiveSelf);
    }
}
