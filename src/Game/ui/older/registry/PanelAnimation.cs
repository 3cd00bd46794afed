using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Older.Registry;

/// <summary>
/// The two-way animation of an older window's body: played forward it shrinks and fades the body away and
/// switches it off; played back it switches the body on and brings it to full size from wherever it stands.
/// Runs on unscaled time, so windows animate in a pause.
/// </summary>
public sealed class PanelAnimation
{
    public const float Seconds = 0.25f;
    public const float HiddenScale = 0.5f;
    public const float MinimumAlpha = 0.01f;

    private readonly Action<float> _apply;
    private readonly Action _finished;
    private float _progress;
    private float _target;
    private TweenHandle _tween;

    public PanelAnimation(UiNode body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Body = body;
        _apply = Apply;
        _finished = Finished;
    }

    /// <summary>The visible body: switching it off hides the window.</summary>
    public UiNode Body { get; }

    /// <summary>0 shown, 1 hidden.</summary>
    public float Progress => _progress;

    public bool IsPlaying => _tween.IsPlaying;

    /// <summary>Runs each time the body has been switched off, at the end of a hide or at once.</summary>
    public Action? OnHidden { get; set; }

    /// <summary>Forward hides, back shows.</summary>
    public void Play(bool forward)
    {
        _tween.Kill();
        _target = forward ? 1f : 0f;
        if (!forward)
        {
            Body.Visible = true;
        }
        var seconds = Seconds * Math.Abs(_target - _progress);
        if (seconds <= 0f)
        {
            Apply(_target);
            Finished();
            return;
        }
        _tween = Tweening.To(_apply, _progress, _target, seconds).SetTarget(Body).SetEase(forward ? Ease.InQuad : Ease.OutBack).SetRealTime().OnComplete(_finished).Handle;
    }

    /// <summary>Switches the body off at once at half size, where the next show starts from.</summary>
    public void SnapHidden()
    {
        _tween.Kill();
        _target = 1f;
        Apply(1f);
        Body.Visible = false;
        OnHidden?.Invoke();
    }

    private void Apply(float progress)
    {
        _progress = progress;
        Body.Scale = new Vector2(1f + (HiddenScale - 1f) * progress);
        // Never quite clear while on: a body coming into view takes taps from its first frame.
        Body.Alpha = 1f - progress * (1f - MinimumAlpha);
    }

    private void Finished()
    {
        if (_target >= 1f)
        {
            Body.Visible = false;
            OnHidden?.Invoke();
        }
    }
}
