using Engine.Ui.Widgets;

namespace Game.Ui.MainMenu;

/// <summary>
/// Dims a mode button while its mode is locked: every image keeps its hue and takes brightness 1 or 0.5; every label
/// keeps the ink it was given (which reads on the fill) and halves its brightness while locked.
/// </summary>
public sealed class QKModeBtn : Behaviour
{
    public const float LockedValue = 0.5f;

    private readonly List<(Label Label, Color Ink)> _text = [];
    private readonly List<Image> _images = [];

    public IReadOnlyList<EventID> eventRegisters { get; private set; } = [];

    public Action? onTrigger { get; private set; }

    public bool IsUnlockedLook { get; private set; } = true;

    public void Bind(IEnumerable<Label> text, IEnumerable<Image> images, Action onTrigger, params EventID[] events)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(events);
        _text.AddRange(text.Select(static l => (l, l.Color)));
        _images.AddRange(images);
        this.onTrigger = onTrigger;
        eventRegisters = events;
        foreach (var id in events)
        {
            this.RegisterListener(id, (_, _) => this.onTrigger?.Invoke());
        }
    }

    public void CheckPVPMode() => SetTextColor(MenuSeams.Current.ModeUnlocks.CanUnlockPVPMode);

    // Dimmed by the rule that refuses the tap, so a bright button always opens its lobby.
    public void CheckSurvivalMode() => SetTextColor(MenuSeams.Current.ModeUnlocks.CanPlaySurvivalMode);

    public void SetTextColor(bool unlocked)
    {
        IsUnlockedLook = unlocked;
        var value = unlocked ? 1f : LockedValue;
        foreach (var (label, ink) in _text)
        {
            label.Color = unlocked ? ink : WithValue(ink, MathF.Max(ink.R, MathF.Max(ink.G, ink.B)) * LockedValue);
        }
        foreach (var image in _images)
        {
            image.Color = WithValue(image.Color, value);
        }
    }

    /// <summary>The colour with its HSV value replaced; the value may exceed 1, and the alpha stays.</summary>
    public static Color WithValue(Color color, float value)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        if (max <= 0f)
        {
            // Black has no hue: a grey of the new value.
            return new Color(value, value, value, color.A);
        }
        var scale = value / max;
        return new Color(color.R * scale, color.G * scale, color.B * scale, color.A);
    }
}
