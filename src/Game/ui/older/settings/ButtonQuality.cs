using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>A button that steps the graphics quality one level down on each touch, from the lowest back to the highest.</summary>
public sealed class ButtonQuality
{
    private QualityState _quality = QualityState.High;
    private MainMenuBasePanel _window = null!;

    public ButtonQuality(Button button, Label txtQuality)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(txtQuality);
        this.txtQuality = txtQuality;
        button.Clicked += ButtonClick;
    }

    public Label txtQuality { get; }

    /// <summary>The window the button sits in: the level is stored in that window's game.</summary>
    public void Bind(MainMenuBasePanel window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    private ManagerSettings Settings => _window.game.Settings;

    /// <summary>Raised with the new level on every change.</summary>
    public event Action<QualityState>? onChangeQuality;

    public QualityState Quality
    {
        get => _quality;
        set
        {
            _quality = value;
            onChangeQuality?.Invoke(value);
            Redraw();
        }
    }

    /// <summary>Takes the stored level, without raising the change: the button is shown again.</summary>
    public void OnEnable()
    {
        _quality = (QualityState)Settings.Quality;
        Redraw();
    }

    public void ButtonClick()
    {
        var next = Next(_quality);
        if (next is { } level)
        {
            Quality = level;
        }
        // A stored value that is none of the five is saved as it is.
        Settings.Quality = (int)(next ?? _quality);
    }

    /// <summary>One level down, the lowest wrapping to the highest; null for a value outside the five.</summary>
    public static QualityState? Next(QualityState quality) => quality switch
    {
        QualityState.VeryLow => QualityState.Ultra,
        QualityState.Low => QualityState.VeryLow,
        QualityState.Medium => QualityState.Low,
        QualityState.High => QualityState.Medium,
        QualityState.Ultra => QualityState.High,
        _ => null,
    };

    public static string? TextKey(QualityState quality) => quality switch
    {
        QualityState.VeryLow => "very_low",
        QualityState.Low => "low",
        QualityState.Medium => "medium",
        QualityState.High => "high",
        QualityState.Ultra => "ultra",
        _ => null,
    };

    private void Redraw()
    {
        if (TextKey(_quality) is { } key)
        {
            txtQuality.Text = Localize.GetLocalizedString(key);
        }
    }
}
