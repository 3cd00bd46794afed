using Engine.Ui.Widgets;

namespace Game.Foundation;

/// <summary>Plays an interface effect whenever its button is clicked.</summary>
public sealed class PlayAudioOnClickButton : Behaviour
{
    public TypeSoundSE typeSound = TypeSoundSE.ClickButton;

    /// <summary>The button to listen to; set before the object wakes, or hand it over with <see cref="Bind"/>.</summary>
    public Button? buttonComponent;

    private Button? _bound;

    protected override void Awake()
    {
        if (buttonComponent is not null)
        {
            Bind(buttonComponent);
        }
    }

    /// <summary>Listens to <paramref name="button"/> instead of the button it listened to before.</summary>
    public void Bind(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        Unbind();
        buttonComponent = button;
        _bound = button;
        _bound.Clicked += PlayAudio;
    }

    public void PlayAudio() => SoundManager.Instance?.PlayAudioSE(typeSound);

    // Widgets outlive this component when only it is removed; a stale listener would keep clicking.
    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        if (_bound is not null)
        {
            _bound.Clicked -= PlayAudio;
            _bound = null;
        }
    }
}
