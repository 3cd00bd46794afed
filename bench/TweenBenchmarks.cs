using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweens;
using TestSupport;

namespace Bench;

/// <summary>
/// A thousand live tweens of every common kind (moves, scales, fades, values), looping for ever so
/// the count holds. The tween pass is what the frame pays for them; the churn case shows that
/// tweens made and finished each frame come from the pool.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private HeadlessGame _game = null!;
    private TweenSystem _tweens = null!;
    private Transform[] _churn = [];
    private float[] _values = [];

    [Params(1000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 1f / 60f);
        _values = new float[Tweens];
        for (var i = 0; i < Tweens; i++)
        {
            var go = new GameObject("tweened");
            var sprite = go.AddComponent<SpriteRenderer>();
            var seconds = 0.5f + i % 7 * 0.1f;
            var slot = i;
            var tween = (i % 4) switch
            {
                0 => go.Transform.MoveTo(new Vector3(i % 13, i % 5, 0f), seconds).SetEase(Ease.InOutSine),
                1 => go.Transform.ScaleTo(2f, seconds).SetEase(Ease.OutBack),
                2 => sprite.FadeTo(0f, seconds),
                _ => Tweening.To(v => _values[slot] = v, 0f, 1f, seconds).SetTarget(sprite),
            };
            tween.SetLoops(-1, LoopType.Yoyo);
        }
        _churn = new Transform[100];
        for (var i = 0; i < _churn.Length; i++)
        {
            _churn[i] = new GameObject("churn").Transform;
        }
        _tweens = _game.Host.GetSystem<TweenSystem>();
        _game.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One frame's tween pass over the live tweens.</summary>
    [Benchmark]
    public void TweenPass() => _tweens.LateUpdate();

    /// <summary>A whole headless frame with the same tweens, for context.</summary>
    [Benchmark]
    public void WholeFrame() => _game.Host.RunFrame();

    /// <summary>A hundred short tweens made, completed and returned to the pool, then the pass.</summary>
    [Benchmark]
    public void ChurnHundredAndPass()
    {
        foreach (var transform in _churn)
        {
            transform.MoveXTo(1f, 0.1f).SetEase(Ease.OutQuad).Complete();
        }
        _tweens.LateUpdate();
    }
}
