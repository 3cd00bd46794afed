using Engine.Tweens;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// A styled button of the newer panels: one of the common looks, a small grow while pressed and the
/// click sound. Disabled, a common look turns into the disabled one; any other look is kept.
/// </summary>
public sealed class QKButton : Behaviour
{
    public const float PressedScale = 1.1f;
    public const float ScaleSeconds = 0.2f;

    private readonly Action<ButtonState> _onState;
    private readonly Action _onClick;
    private readonly Action<Vector2> _setScale;
    private ButtonSprite? _sprite;
    private ButtonSprite? _override;
    private TweenHandle _scale;

    public QKButton()
    {
        _onState = OnState;
        _onClick = PlayClick;
        _setScale = scale => button.Scale = scale;
    }

    public enum Type
    {
        Disabled = 0,
        Action = 1,
        Purchase = 2,
        Positive = 3,
        Negative = 4,
    }

    public static DataButtons DataButtons =>
        Resources.Load<DataButtons>(DataButtons.Path) ?? throw new InvalidOperationException($"No button looks at \"{DataButtons.Path}\".");

    public Button button { get; private set; } = null!;

    public bool disableScaleTween { get; private set; }

    /// <summary>The look the button was given; a disabled common look shows over it without replacing it.</summary>
    public ButtonSprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            Redraw();
        }
    }

    public ButtonSprite? ShownSprite => _override ?? _sprite;

    public void Bind(Button target, ButtonSprite? sprite = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        button = target;
        button.StateChanged += _onState;
        button.Clicked += _onClick;
        Sprite = sprite;
        OnState(button.State);
    }

    public void DisableScaleTween(bool disabled) => disableScaleTween = disabled;

    protected override void OnDestroy()
    {
        if (button is not null)
        {
            button.StateChanged -= _onState;
            button.Clicked -= _onClick;
        }
    }

    private void OnState(ButtonState state)
    {
        switch (state)
        {
            case ButtonState.Pressed:
                ScaleTo(PressedScale, Ease.OutQuad);
                break;
            case ButtonState.Disabled:
                _override = DataButtons.IsCommonButton(_sprite) ? DataButtons.GetSprite(Type.Disabled) : null;
                Redraw();
                break;
            default:
                _override = null;
                Redraw();
                ScaleTo(1f, Ease.OutBack);
                break;
        }
    }

    private void ScaleTo(float scale, Ease ease)
    {
        if (disableScaleTween || button.Scale == new Vector2(scale))
        {
            return;
        }
        _scale.Kill();
        _scale = Tweening.To(_setScale, button.Scale, new Vector2(scale), ScaleSeconds).SetTarget(button).SetEase(ease).SetRealTime().Handle;
    }

    private void Redraw() => ShownSprite?.ApplyTo(button);

    private void PlayClick()
    {
        try
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A click must go through even when the sound cannot play.
        }
    }
}
