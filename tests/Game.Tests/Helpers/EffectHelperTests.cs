/*
 * Tests small effect components in an empty headless scene. Objects are mostly built inactive,
 * given their fields and then switched on, so that enabling sees the finished setup. Tests then
 * run a number of frames, sixty to the second, and look at the collider, position, track time or
 * label that the component drives. The battle, time scale and pool are reached through statics, so
 * the class shares the scene collection.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using Game.Effects;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class EffectHelperTests
{
    private static HeadlessGame Start() => HeadlessGame.StartScene("Effects", _ => { });

    [Fact]
    public void ABeamSwitchedOnAgainShowsForTheWholeDelayBeforeItHurts()
    {
        using var game = Start();
        var beam = new GameObject("Beam");
        // Off while it is built, so the controller's first enable finds the collider already
        // there.
        beam.SetActive(false);
        var box = beam.AddComponent<BoxCollider2D>();
        beam.AddComponent<BeamController>();
        beam.SetActive(true);
        Assert.False(box.Enabled);
        game.RunFrames(18); // 0.3 s
        beam.SetActive(false);
        beam.SetActive(true);

        // By now 0.8 s have passed since the first enable but only 0.5 s since the second, so a
        // timer left over from the first would have switched the box on.
        game.RunFrames(30); // 0.5 s: the first enable's timer would have fired by now
        Assert.False(box.Enabled);
        // Twelve more frames make 0.7 s since the second enable, which puts the delay between 0.5
        // and 0.7 s.
        game.RunFrames(12);
        Assert.True(box.Enabled);
    }

    private sealed class Hero : Behaviour, IBattleHero
    {
        public bool Hurtable = true;

        public bool CanHurt => Hurtable;
    }

    /// <summary>
    /// Records each start as "damage/duration" instead of hurting anything. The test never adds it
    /// to the hero; the cloud does so on a hit, using the type given to Init.
    /// </summary>
    private sealed class Poison : Behaviour, IDamageOverTime<string>
    {
        public List<string> Started { get; } = [];

        public void StartGiveDamage(string damage, float duration, GameObject? effect, Action? onFinish) =>
            Started.Add($"{damage}/{duration}");
    }

    public static TheoryData<string, bool, string> Clouds => new()
    {   // tag of what enters, hero can be hurt, damage started
        { "Player", true, "second skill/5" },
        { "Enemy", true, "" },
        { "Player", false, "" },
    };

    [Theory, MemberData(nameof(Clouds))]
    public void APooledCloudPoisonsOnlyWithTheDamageOfItsLastInit(string tag, bool hurtable, string started)
    {
        using var game = Start();
        var hero = new GameObject("Hero") { Tag = tag };
        var heroBody = hero.AddComponent<CircleCollider2D>();
        var controller = hero.AddComponent<Hero>();
        controller.Hurtable = hurtable;
        // The cloud asks the current battle's controller whether the hero can be hurt, so this
        // must be set before anything enters.
        CurrentBattle.Current.mController = controller;
        var cloud = new GameObject("Cloud").AddComponent<EffectSmokePoision>();

        // Two calls on one object imitate reuse from a pool. If the first stayed registered, the
        // result would be "first skill/5|second skill/5".
        cloud.Init<Poison, string>(5f, "first skill");
        cloud.Init<Poison, string>(5f, "second skill");
        // The relay's handler is called directly, so the outcome does not hang on a physics step.
        ITriggerHandler2D area = cloud.GetComponent<TriggerEnterRelay>()!;
        area.OnTriggerEnter2D(heroBody);

        // When nothing was started the component is absent, and the null fallback turns that into
        // an empty string.
        Assert.Equal(started, string.Join("|", hero.GetComponent<Poison>()?.Started ?? []));
    }

    /// <summary>
    /// The points lie at -4 and 5. A bat at 6 is past the right one and restarts at -4, while a bat
    /// at 3 is between them and stays.
    /// </summary>
    [Theory]
    [InlineData(6f, -4f)]
    [InlineData(3f, 3f)]
    public void ABatPastItsRightPointWrapsToTheLeftWhenItTurnsRight(float x, float after)
    {
        using var game = Start();
        var left = new GameObject("Left").Transform;
        left.Position = new Vector3(-4f, 1f, 0f);
        var right = new GameObject("Right").Transform;
        right.Position = new Vector3(5f, 1f, 0f);
        var go = new GameObject("Bat");
        go.Transform.Position = new Vector3(x, 1f, 0f);
        go.SetActive(false);
        var bat = go.AddComponent<BatController>();
        bat.pointL = left;
        bat.pointR = right;
        bat.deltaVelocityX = new Vector2(1f, 2f);
        // Enabling places the bat and picks its speed, so the points and the speed range have to
        // be set before this.
        go.SetActive(true);

        Assert.Equal(after, go.Transform.Position.X, 3);
        // The range in deltaVelocityX runs from 1 to 2, and a positive speed means flying right.
        Assert.InRange(bat.velocity.X, 1f, 2f);
    }

    [Theory]
    [InlineData(0.5f, true, 1f)]
    [InlineData(0f, true, 1f)]
    [InlineData(1f, true, 1f)]
    [InlineData(0.5f, false, 0.75f)]
    public void ARealTimeSkeletonMovesAtRealSpeedWhileTheGameIsSlowed(float timeScale, bool ignoreTimeScale, float seconds)
    {
        using var game = Start();
        var go = new GameObject("Bat");
        go.SetActive(false);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = "skeletons/bat";
        animator.AnimationName = "fly";
        animator.Loop = true;
        go.AddComponent<SpineAnimationController>().ignoreTimeScale = ignoreTimeScale;
        go.SetActive(true);
        game.RunFrames(1);
        // Read just before the time scale changes, so the difference covers only the sixty frames
        // that follow. With ignoreTimeScale set, these must add one full second even at scale 0.
        var before = animator.State!.GetCurrent(0)!.TrackTime;
        Time.TimeScale = timeScale;

        game.RunFrames(60);

        Assert.Equal(seconds, animator.State.GetCurrent(0)!.TrackTime - before, 2);
    }

    /// <summary>
    /// The size is a fiftieth of the height, rounded down: 1080 / 50 = 21.6 gives 21 and 720 / 50 =
    /// 14.4 gives 14. The left edge stands 216 and 144 from the right side, a fifth of the height
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1704, 21)]
    [InlineData(1280, 720, 1136, 14)]
    public void TheFrameTimeLabelSitsTopRightSizedByTheScreenHeight(int w, int h, int x, int size)
    {
        var rect = ShowFPS.LabelRect(w, h);
        Assert.Equal((x, 0, w, size, size), rect);
    }

    [Fact]
    public void TheFrameTimeLabelShowsTheSmoothedFrameTime()
    {
        using var game = Start();
        var fps = new GameObject("FPS").AddComponent<ShowFPS>();
        // Enough frames for the smoothed value to settle at 1000 / 60 = 16.7 ms.
        game.RunFrames(200);
        Assert.Equal("16.7 ms (60 fps)", fps.Label.Text);
    }

    /// <summary>
    /// isAnim outranks the other flags: in the last case the object stays shown although isDestroy
    /// is set. With no flag set, the object goes back to its pool.
    /// </summary>
    public static TheoryData<bool, bool, bool, string> Endings => new()
    {   // isAnim, isDestroy, isHide, after 1 s
        { false, true, false, "destroyed" },
        { false, false, true, "hidden" },
        { false, false, false, "pooled" },
        { true, true, false, "shown" },
    };

    [Theory, MemberData(nameof(Endings))]
    public void AnEffectEndsAfterItsTimeAsItsFlagsSay(bool isAnim, bool isDestroy, bool isHide, string after)
    {
        using var game = Start();
        var template = new Prefab("Smoke", go =>
        {
            var end = go.AddComponent<DestroyObjectInTime>();
            end.time = 0.5f;
            end.isAnim = isAnim;
            end.isDestroy = isDestroy;
            end.isHide = isHide;
        });
        var smoke = SmartPool.Instance.Spawn(template, Vector3.Zero, Vector3.Zero);
        // 25 frames are about 0.42 s, short of the 0.5 s lifetime; ten more make about 0.58 s,
        // just past it.
        game.RunFrames(25);
        Assert.True(smoke.ActiveSelf);
        game.RunFrames(10);

        // The destroyed case is ruled out first, before the object's state is read. Hidden and
        // pooled objects are both inactive, so only InPool tells them apart.
        var state = EngineObject.IsEmpty(smoke) ? "destroyed"
            : smoke.ActiveSelf ? "shown"
            : smoke.GetComponent<PoolIdentify>()!.InPool ? "pooled" : "hidden";
        Assert.Equal(after, state);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 2f)]
    public void ParticlesMoveWithTheirEmitterAndStayPutWhenItDoesNot(float move, float shift)
    {
        using var game = Start();
        var go = new GameObject("Light");
        go.SetActive(false);
        var emitter = go.AddComponent<Engine.Effects.ParticleEmitter>();
        // Ten particles with no speed, no spread and a long life do not move by themselves, so a
        // shift of their bounds comes from the emitter being moved.
        emitter.BurstCount = 10;
        emitter.LifetimeMin = emitter.LifetimeMax = 100f;
        emitter.SpeedMin = emitter.SpeedMax = 0f;
        emitter.Spread = 0f;
        go.AddComponent<FixedEffectLight>();
        go.SetActive(true);
        // Lets the burst appear before its bounds are taken as the starting point.
        game.RunFrames(2);
        var before = emitter.WorldBounds.Center.X;

        go.Transform.Position = new Vector3(move, 0f, 0f);
        game.RunFrames(2);

        Assert.Equal(before + shift, emitter.WorldBounds.Center.X, 3);
    }

    [Fact]
    public void ASavedBonePositionMovesItsObjectThereAfterTheFrameOfTheEvent()
    {
        using var game = Start();
        var hero = new GameObject("Hero");
        // Held inactive until the skeleton, bone, target and event name are set, since the saver
        // needs them once it is enabled.
        hero.SetActive(false);
        var skeleton = hero.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/humanoid";
        skeleton.AnimationName = "attack";
        var bone = new GameObject("Tip", hero.Transform).Transform;
        bone.LocalPosition = new Vector3(1.5f, 2f, 0f);
        var mark = new GameObject("Mark").Transform;
        var save = hero.AddComponent<SavePosSpine>();
        save.skeletonAnimation = skeleton;
        save.bone = bone;
        save._transform = mark;
        save.e_SavePos = "hit";
        var moved = 0;
        save.finisSetPos = () => moved++;
        hero.SetActive(true);
        game.RunFrames(1);

        game.RunFrames(30); // the chop's hit comes at 0.3 s
        Assert.True(save.isSavePos);
        Assert.Equal(bone.Position, mark.Position);
        // The half second run here passes the hit once, so the callback must have run exactly
        // once.
        Assert.Equal(1, moved);
    }

    [Theory]
    [InlineData(640f, 360f, "down|up")]
    [InlineData(100f, 100f, "")]
    public void APressOnTheColliderRunsItsCallbacks(float x, float y, string calls)
    {
        using var game = Start();
        // A press is given in screen coordinates, and the camera is what relates them to the
        // collider's place in the world.
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        var target = new GameObject("Target");
        target.SetActive(false);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var mouse = target.AddComponent<MouseCollisionEvent>();
        var seen = new List<string>();
        mouse.onMouseDown.Add(() => seen.Add("down"));
        mouse.onMouseUp.Add(() => seen.Add("up"));
        target.SetActive(true);
        game.RunFrames(1);

        // The collider sits at the world origin, which the camera shows at the screen's middle,
        // (640, 360). A tap at (100, 100) misses its one-unit box, so neither callback runs.
        game.Tap(new Vector2(x, y));

        Assert.Equal(calls, string.Join("|", seen));
    }
}
