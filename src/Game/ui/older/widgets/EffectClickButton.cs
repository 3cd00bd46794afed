/*
 * Squeezes a node given by Bind to 0.88 of its size and back with a single tween, which
 * PlayAnimation restarts and OnDestroy kills.
 */
using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Older.Widgets;

/// <summary>A button's press effect: a quick squeeze and spring back, replayed from the start on every press.</summary>
public sealed class EffectClickButton : Behaviour
{
    public const float Seconds = 0.18f;
    public static readonly Vector2 Squeezed = new(0.88f);

    private readonly Action<Vector2> _setScale;
    private UiNode? _node;
    private TweenHandle _anima;

    public EffectClickButton()
    {
        // Reads _node on each call, so one delegate serves whichever node Bind last set.
        _setScale = s => _node?.Scale = s;
    }

    public bool IsPlaying => _anima.IsPlaying;

    public void Bind(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        _node = node;
    }

    public void PlayAnimation()
    {
        if (_node is null)
        {
            return;
        }
        if (_anima.IsPlaying)
        {
            _anima.Kill();
        }
        _node.Scale = Vector2.One;
        // Yoyo plays the half twice, 0.09 s in and 0.09 s back, so the node ends at scale one.
        _anima = Tweening.To(_setScale, Vector2.One, Squeezed, Seconds * 0.5f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutQuad).SetTarget(_node).Handle;
    }

    protected override void OnDestroy() => _anima.Kill();
}
