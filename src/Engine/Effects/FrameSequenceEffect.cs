using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Effects;

/// <summary>
/// Plays a list of frames through the object's sprite at a frame rate, once or looped, in game time.
/// A one-shot sequence hides the sprite when it ends and calls the callback given to that play, so a
/// pooled effect can go back to its pool; switching the object on again restarts it.
/// </summary>
public sealed class FrameSequenceEffect : Behaviour, IAlphaTarget
{
    private SpriteRenderer _sprite = null!;
    private float _frameRate = 30f;
    private float _elapsed;
    private int _playFrame;
    private Action? _onFinished;
    private Color _tint = Color.White;

    public List<EffectFrame> Frames { get; } = [];

    /// <summary>Frames per second.</summary>
    public float FrameRate
    {
        get => _frameRate;
        set => _frameRate = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A frame rate is positive.");
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Index of the frame shown, or -1 when nothing is shown.</summary>
    public int CurrentFrame { get; private set; } = -1;

    /// <summary>Multiplies every frame's colour; its alpha fades the whole effect.</summary>
    public Color Tint
    {
        get => _tint;
        set
        {
            _tint = value;
            if (CurrentFrame >= 0)
            {
                ShowFrame(CurrentFrame);
            }
        }
    }

    public float Alpha
    {
        get => _tint.A;
        set => Tint = _tint.WithAlpha(value);
    }

    /// <summary>Seconds one pass through the frames takes.</summary>
    public float Length => Frames.Count / _frameRate;

    /// <summary>Starts again from the first frame; <paramref name="onFinished"/> is called once, when this play ends.</summary>
    public void Play(Action? onFinished = null)
    {
        _onFinished = onFinished;
        _elapsed = 0f;
        _playFrame = Time.FrameCount;
        IsPlaying = true;
        if (Frames.Count > 0)
        {
            ShowFrame(0);
        }
    }

    /// <summary>Stops and hides without calling the end callback.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _onFinished = null;
        Hide();
    }

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
        else if (!IsPlaying)
        {
            Hide();
        }
    }

    protected override void Update()
    {
        if (!IsPlaying || Time.FrameCount == _playFrame)
        {
            return; // a play counts from the frame after it was asked for, as waits do
        }
        _elapsed += Time.DeltaTime;
        // A hair of slack so that a frame boundary met exactly is not missed to rounding.
        var index = (int)(_elapsed * _frameRate + 1e-4f);
        if (index >= Frames.Count)
        {
            if (!Loop || Frames.Count == 0)
            {
                Finish();
                return;
            }
            _elapsed %= Length;
            index %= Frames.Count;
        }
        if (index != CurrentFrame)
        {
            ShowFrame(index);
        }
    }

    private void ShowFrame(int index)
    {
        var frame = Frames[index];
        CurrentFrame = index;
        _sprite.Texture = frame.Texture;
        _sprite.Shape = frame.Shape;
        _sprite.Size = frame.Size;
        _sprite.Color = frame.Color * _tint;
        _sprite.Enabled = true;
    }

    private void Hide()
    {
        CurrentFrame = -1;
        _sprite.Enabled = false;
    }

    private void Finish()
    {
        IsPlaying = false;
        Hide();
        var callback = _onFinished;
        _onFinished = null;
        callback?.Invoke();
    }
}
