using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// The look of the engine's widgets: colours, shapes and default sizes. A widget reads the running
/// host's theme (<see cref="UiSystem.Theme"/>) once, when it is made, into its own settable
/// properties; a new host starts with <see cref="Default"/>.
/// </summary>
public sealed record UiTheme
{
    /// <summary>The engine's own look.</summary>
    public static UiTheme Default { get; } = new();

    /// <summary>The running host's theme, or <see cref="Default"/> when there is none.</summary>
    public static UiTheme Current => GameHost.Current?.FindSystem<UiSystem>()?.Theme ?? Default;

    /// <summary>Colour of a label's text.</summary>
    public Color TextColor { get; init; } = Color.White;

    /// <summary>Design pixels of a label's text.</summary>
    public float FontSize { get; init; } = 24f;

    public PanelStyle Panel { get; init; } = new();

    public ButtonStyle Button { get; init; } = new();

    /// <summary>
    /// The theme's text colour that stands out more on <paramref name="fill"/>: the buttons' dark caption colour or the
    /// labels' light one.
    /// </summary>
    public Color ReadableOn(Color fill) => Color.Contrast(fill, Button.TextColor) >= Color.Contrast(fill, TextColor) ? Button.TextColor : TextColor;

    public ToggleStyle Toggle { get; init; } = new();

    public SliderStyle Slider { get; init; } = new();

    public ProgressBarStyle ProgressBar { get; init; } = new();

    public InputFieldStyle InputField { get; init; } = new();

    /// <summary>The dimming cover under a popup.</summary>
    public Color BlockerColor { get; init; } = new(0f, 0f, 0f, 0.55f);

    /// <summary>Size of a scroll view or list built without one.</summary>
    public Vector2 ListSize { get; init; } = new(400f, 300f);

    public Vector2 IconSize { get; init; } = new(64f);

    /// <summary>
    /// Turns the game's own markup into the tags a label draws, for every rich-text label's text, so no screen
    /// shows a tag its writer forgot to turn; null leaves texts as they are.
    /// </summary>
    public Func<string, string>? Markup { get; init; }

    /// <summary>
    /// The least design size best fit shrinks a label to; a text that still does not fit wraps onto more lines
    /// when the box holds them. 0 leaves each label's own <see cref="Widgets.Label.MinFontSize"/>.
    /// </summary>
    public float ReadableFontSize { get; init; }
}
