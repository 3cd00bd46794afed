/*
 * Times the skeletal animation of a fixed crowd in a headless game, with updating, drawing and the
 * whole frame measured apart. Setup builds the camera and the skeletons and runs 120 frames before
 * anything is timed. The benchmarks then share those animators and renderers, so animation time
 * carries on from one call to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;

namespace Bench;

/// <summary>30 humanoids of 20 bones playing looping animations on two tracks, events and a cross-fade included.</summary>
[MemoryDiagnoser]
public class AnimationBenchmarks
{
    private const int Skeletons = 30;
    private const float FrameSeconds = 1f / 60f;
    private static readonly string[] _baseAnimations = ["idle", "run", "run"];
    private readonly SkeletonAnimator[] _animators = new SkeletonAnimator[Skeletons];
    private readonly SkeletonRenderer[] _renderers = new SkeletonRenderer[Skeletons];
    private readonly DrawList _drawList = new();
    private HeadlessGame _game = null!;
    private int _hits;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(FrameSeconds, contentRoot: HostOptions.FindContentRoot());
        new GameObject("camera").AddComponent<Camera2D>().OrthographicSize = 6f;
        for (var i = 0; i < Skeletons; i++)
        {
            var hero = new GameObject("hero" + i);
            // Ten to a row by integer division: i = 23 is column 3, row 2, so x = -9 + 6 = -3 and
            // y = -4 + 7 = 3.
            hero.Transform.Position = new Vector3(-9f + i % 10 * 2f, -4f + i / 10 * 3.5f, 0f);
            var animator = hero.AddComponent<SkeletonAnimator>();
            animator.SkeletonPath = "skeletons/humanoid";
            animator.Initialize(false);
            _renderers[i] = hero.AddComponent<SkeletonRenderer>();
            var state = animator.State!;
            state.SetAnimation(0, _baseAnimations[i % 3], loop: true);
            // Remainder 0 is also the "idle" entry, so ten skeletons idle with an attack on track
            // 1 while the other twenty run on track 0 alone.
            if (i % 3 == 0)
            {
                state.SetAnimation(1, "attack", loop: true);
            }
            state.Event += (_, _) => _hits++;
            // Staggers the loops, up to 29 * 0.037 = 1.073 s, so the crowd does not move in step.
            animator.Advance(i * 0.037f);
            _animators[i] = animator;
        }
        _game.RunFrames(120);
    }

    /// <summary>The animation update alone: advance, pose and skeleton transforms of all 30.</summary>
    [Benchmark]
    public int AnimationUpdate()
    {
        foreach (var animator in _animators)
        {
            animator.Advance(FrameSeconds);
        }
        // Returned so the measured work has a used result; the count is never reset between calls.
        return _hits;
    }

    /// <summary>Drawing alone: the 30 skeletons' shapes into a draw list.</summary>
    [Benchmark]
    public int Draw()
    {
        // Without this the shared list would grow with each call.
        _drawList.Clear();
        var camera = Camera2D.Main!;
        foreach (var renderer in _renderers)
        {
            renderer.Draw(_drawList, camera);
        }
        return _drawList.Count;
    }

    /// <summary>A whole headless frame with the 30 skeletons animated and drawn.</summary>
    [Benchmark]
    public void WholeFrame() => _game.RunFrames(1);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
