/*
 * Checks what an enemy's spine controller does when animations end or raise events. Most tests
 * build a bare enemy on a small rig with known clip lengths, start a clip on a chosen track, run
 * the arena past its end and read the enemy's flags, callbacks and tracks. The track decides the
 * outcome: an attack, a named animation, an entrance or a death each ends in its own way. Further
 * tests cover which controller the factory picks and which event name shakes the camera.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Cameras;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Bosses.Tentacle;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Animation;

[Collection(SceneCollection.Name)]
public sealed class EnemySpineControllerTests
{
    /// <summary>
    /// Run times in the tests are chosen against these clip lengths, so changing a duration can
    /// move an ending or event outside the time a test runs. "stomp" and "step" share the
    /// capitalised "Shake_hard", and only "stomp" also has the lower-case name.
    /// </summary>
    private static readonly SkeletonData _rig = new("fixture", [new BoneData(0, "root", null, 0f, 0f, 0f, 0f, 1f, 1f)], [], [],
    [
        new AnimationClip("idle", 1f, [], []),
        new AnimationClip("swing", 0.1f, [], []),
        new AnimationClip("swing2", 0.3f, [], []),
        new AnimationClip("show", 0.1f, [], []),
        new AnimationClip("die", 0.2f, [], [new AnimationEvent("blink", 0.05f)]),
        new AnimationClip("stomp", 0.1f, [], [new AnimationEvent("Shake_hard", 0.02f), new AnimationEvent("shake_hard", 0.04f)]),
        new AnimationClip("step", 0.1f, [], [new AnimationEvent("Shake_hard", 0.02f)]),
    ]);

    /// <summary>A bare enemy on the fixture rig, its controller made, standing still.</summary>
    private static EnemyController Enemy(EnemyArena arena)
    {
        var go = new GameObject("Fixture enemy");
        go.AddComponent<SkeletonAnimator>().Initialize(_rig);
        var enemy = go.AddComponent<EnemyController>();
        enemy.a_idle = "idle";
        arena.Game.RunFrames(1);
        // Cleared after the first frame, so a test that later finds CanHurt true knows the
        // entrance's end set it.
        enemy.CanHurt = false;
        return enemy;
    }

    /// <summary>
    /// An empty track reads as an empty string, which is how the tests recognise a cleared one.
    /// </summary>
    private static string Current(EnemyController enemy, int track) => enemy.spineController.GetCurrentAnimation(track);

    [Fact]
    public void TheFactoryGivesEachKindItsControllerAndNoneToAnOtherKind()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy();
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(TentacleBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(2);

        Assert.IsAssignableFrom<PlayerSpineController>(SpineController.GetInstance(hero));
        Assert.IsType<EnemySpineController>(enemy.spineController);
        // Reading the property twice must give one object, since a controller made on every read
        // would lose its state.
        Assert.Same(enemy.spineController, enemy.spineController);
        Assert.IsType<Boss4Controller>(boss);
        Assert.IsType<Boss4SpineController>(boss.spineController);
        // The kind is changed on a live enemy and the factory asked again; a value it has no
        // controller for yields null instead of an exception.
        enemy.typePlayer = (TypeCharacter)3;
        Assert.Null(SpineController.GetInstance(enemy));
    }

    // Which of the AI's callbacks a completed one-off fires, by track; off track 0 the finished track is left empty.
    public static TheoryData<int, string, string, bool> Completions => new()
    {
        { 0, "swing", "", false },
        { EnemyController.TrackAttack, "swing", "attack", true },
        { 2, "swing", "", true },
        { EnemyController.TrackNamedAnim, "swing", "anim", true },
    };

    [Theory, MemberData(nameof(Completions))]
    public void AFinishedOneOffCallsItsTracksCallbackAndEmptiesTheTrack(int track, string animation, string callback, bool emptied)
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        var heard = new List<string>();
        enemy.eventAttackFinish = () => heard.Add("attack");
        enemy.eventAnimFinish = () => heard.Add("anim");
        enemy.eventShowTimeFinish = () => heard.Add("show");
        // Set by hand so the test can see which endings clear it.
        enemy.isAttack = true;

        enemy.spineController.SetAnimation(track, animation, false, 1f);
        // "swing" lasts 0.1 s, so 0.2 s covers its end with time to spare.
        arena.RunSeconds(0.2f);

        Assert.Equal(callback == "" ? [] : [callback], heard);
        // On track 0 the finished clip remains the current one, so the body holds its last
        // animation instead of having none.
        Assert.Equal(emptied ? "" : animation, Current(enemy, track));
        // The flag falls together with a callback: the attack and named-animation rows clear it,
        // while tracks 0 and 2 leave it set.
        Assert.Equal(callback == "", enemy.isAttack);
    }

    [Fact]
    public void AnAttackTheAiChainsFromTheFinishKeepsPlaying()
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        enemy.eventAttackFinish = () =>
        {
            // The callback removes itself first, so the end of "swing2" would not chain yet
            // another attack.
            enemy.eventAttackFinish = null;
            enemy.spineController.SetAnimation(EnemyController.TrackAttack, "swing2", false, 1f);
        };

        enemy.spineController.SetAnimation(EnemyController.TrackAttack, "swing", false, 1f);
        // At 0.15 s "swing" ended 0.05 s ago and the 0.3 s "swing2" is still running. Emptying the
        // track after the callback, without checking what now plays there, would wipe the chained
        // attack.
        arena.RunSeconds(0.15f);

        Assert.Equal("swing2", Current(enemy, EnemyController.TrackAttack));
    }

    [Fact]
    public void ALoopingAttackStaysOnItsTrackAndTheStepGoesOn()
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        var finished = 0;
        enemy.eventAttackFinish = () => finished++;
        enemy.isLoopAnim = enemy.isAttack = true;

        enemy.spineController.SetAnimation(EnemyController.TrackAttack, "swing", true, 1f);
        // The 0.1 s loop completes three times in 0.35 s, and none of those completions may count
        // as the attack's finish.
        arena.RunSeconds(0.35f);

        Assert.Equal(0, finished);
        Assert.True(enemy.isAttack);
        Assert.Equal("swing", Current(enemy, EnemyController.TrackAttack));
    }

    // An entrance hands the enemy to its AI; a boss that only shows itself is told but never made hurtable.
    [Theory]
    [InlineData(true, false, false, 1, true)]
    [InlineData(true, true, true, 1, false)]
    [InlineData(true, true, false, 1, true)]
    [InlineData(false, false, false, 0, false)]
    public void TheEndOfTheEntranceStartsTheAiUnlessTheBossOnlyShowsItself(bool haveShowTime, bool isBoss, bool isSpecial, int told, bool hurtable)
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        (enemy.haveShowTime, enemy.isBoss, enemy.isSpecial) = (haveShowTime, isBoss, isSpecial);
        var heard = 0;
        enemy.eventShowTimeFinish = () => heard++;

        enemy.spineController.SetAnimation(EnemySpineController.TrackShowTime, "show", false, 1f);
        arena.RunSeconds(0.5f);

        Assert.Equal(told, heard);
        Assert.Equal(hurtable, enemy.CanHurt);
        // The entrance track is emptied in every row, even where haveShowTime is false and no
        // callback fires.
        Assert.Equal("", Current(enemy, EnemySpineController.TrackShowTime));
    }

    [Theory]
    [InlineData("idle", "idle")]
    [InlineData("", "")]
    public void AnEntranceEndingAtTheRootAnchorPlacesTheEnemyThereIdling(string idle, string expected)
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        var root = new GameObject("Root").Transform;
        root.Position = new Vector3(3f, 1.5f, 7f);
        (enemy.haveShowTime, enemy.posRoot, enemy.transRoot, enemy.a_idle) = (true, true, root, idle);
        // This 0.3 s clip would still be playing at the 0.15 s check, so finding track 2 empty
        // proves that the end of the entrance cleared it.
        enemy.spineController.SetAnimation(2, "swing2", false, 1f);

        enemy.spineController.SetAnimation(EnemySpineController.TrackShowTime, "show", false, 1f);
        arena.RunSeconds(0.15f);

        // X and Y come from the anchor, but its depth of 7 is dropped and the enemy ends at Z 0.
        Assert.Equal(new Vector3(3f, 1.5f, 0f), enemy.Transform.Position);
        // With an empty idle name no idle is started, and track 0 stays empty.
        Assert.Equal(expected, Current(enemy, 0));
        Assert.Equal("", Current(enemy, 2));
    }

    // The end of the death animation sends the enemy away, unless it is a child that leaves with its partner.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheEndOfTheDeathAnimationRemovesAnEnemyButNotAChild(bool isChild, bool removed)
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        // A boss made for one fight is destroyed rather than pooled, which the test can see.
        (enemy.isBoss, enemy.isChild, enemy.a_die) = (true, isChild, "die");

        enemy.spineController.SetAnimation(EnemySpineController.TrackDie, "die", false, 1f);
        arena.RunSeconds(0.3f);

        // IsEmpty turns true once the object is destroyed; the child row must keep its object
        // although the same clip has ended.
        Assert.Equal(removed, EngineObject.IsEmpty(enemy.GameObject));
    }

    [Theory]
    [InlineData("stomp", true)]
    [InlineData("step", false)]
    public void OnlyTheExactShakeNameShakesTheCamera(string animation, bool shakes)
    {
        using var arena = new EnemyArena();
        var enemy = Enemy(arena);
        var shake = ObjectLifetime.FindObjectsOfType<CameraShake2D>().Single();
        // Stops any shake already under way, so only the animation's event can make IsShaking
        // true.
        shake.StopShake();

        enemy.spineController.SetAnimation(EnemyController.TrackNamedAnim, animation, false, 1f);
        // Both event times, 0.02 and 0.04 s, have passed by now. "stomp" shakes through its
        // lower-case event, whereas "step" has only the capitalised one and must stay still.
        arena.RunSeconds(0.08f);

        Assert.Equal(shakes, shake.IsShaking);
    }
}
