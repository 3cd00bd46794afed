using Engine.Ui;

namespace Game.Ui.Framework;

/// <summary>
/// The game's look for every widget: dark warm wood for panels, parchment for text and gold for what
/// the player can act on. Few colours, so that a screen's own accents still stand out.
/// </summary>
public static class GameTheme
{
    private static readonly Color _parchment = new(0.95f, 0.90f, 0.80f);
    private static readonly Color _faded = new(0.64f, 0.57f, 0.47f);
    private static readonly Color _ink = new(0.17f, 0.10f, 0.05f);
    private static readonly Color _gold = new(0.80f, 0.62f, 0.28f);
    private static readonly Color _bronze = new(0.72f, 0.52f, 0.20f);
    private static readonly Color _amber = new(0.55f, 0.36f, 0.12f);
    private static readonly Color _wood = new(0.17f, 0.12f, 0.09f);
    private static readonly Color _woodLight = new(0.25f, 0.18f, 0.13f);
    private static readonly Color _woodDeep = new(0.11f, 0.08f, 0.06f);

    /// <summary>The styled buttons' looks, in the order of <see cref="Panels.QKButton.Type"/>.</summary>
    public static IReadOnlyList<ButtonSprite> ButtonSprites { get; } =
    [
        new("button_disabled", new Color(0.42f, 0.40f, 0.38f), new Color(0.30f, 0.28f, 0.27f)),
        new("button_action", new Color(0.93f, 0.74f, 0.22f), new Color(0.55f, 0.40f, 0.08f)),
        new("button_purchase", new Color(0.42f, 0.72f, 0.30f), new Color(0.20f, 0.42f, 0.14f)),
        new("button_positive", new Color(0.33f, 0.58f, 0.82f), new Color(0.16f, 0.32f, 0.52f)),
        new("button_negative", new Color(0.80f, 0.33f, 0.26f), new Color(0.48f, 0.16f, 0.12f)),
    ];

    /// <summary>The least alpha of a panel: at it, text under a panel cannot be made out through it.</summary>
    public const float PanelAlphaFloor = 0.98f;

    /// <summary>Rich-text colour of a countdown near its end, and of one with time to spare.</summary>
    public const string CountdownWarning = "#e0503c";
    public const string CountdownSafe = "#74c850";

    public static UiTheme Theme { get; } = new()
    {
        TextColor = _parchment,
        Panel = new PanelStyle { Color = _wood, Roundness = 0.06f },
        // Dark ink on the gold: light text on it would be hard to read.
        Button = new ButtonStyle
        {
            Color = _bronze,
            TextColor = _ink,
            PressedTint = new Color(0.82f, 0.78f, 0.72f),
            DisabledTint = new Color(0.5f, 0.48f, 0.46f, 0.7f),
            Roundness = 0.2f,
            // A long caption (Russian, Vietnamese) keeps to the readable size and takes a second line, never an ellipsis.
            FitsCaption = true,
        },
        Toggle = new ToggleStyle
        {
            Color = _woodLight,
            OnColor = _amber,
            CheckboxColor = _parchment,
            DisabledTint = new Color(0.5f, 0.48f, 0.46f, 0.7f),
            TextColor = _parchment,
            Roundness = 0.2f,
        },
        Slider = new SliderStyle { TrackColor = _woodDeep, FillColor = _gold, HandleColor = _parchment },
        ProgressBar = new ProgressBarStyle { TrackColor = _woodDeep, FillColor = _gold },
        InputField = new InputFieldStyle
        {
            Color = _woodDeep,
            OutlineColor = new Color(0.55f, 0.43f, 0.24f),
            TextColor = _parchment,
            PlaceholderColor = _faded,
            SelectionColor = _gold.WithAlpha(0.45f),
        },
        BlockerColor = new Color(0.05f, 0.03f, 0.02f, 0.6f),
        // Every label turns the texts' sprite, named-colour and layout tags, whoever set its text.
        Markup = Heroes.ShownText.Of,
        // 14 design pixels (21 on a 1080p screen) is the least a phone player reads comfortably.
        ReadableFontSize = ReadableFontSize,
    };

    /// <summary>
    /// A tab button's look: the chosen tab in the button gold with dark ink, the others in the toggle wood with light
    /// text, so the player sees which tab is shown.
    /// </summary>
    public static void ShowTab(Engine.Ui.Widgets.Button tab, bool selected)
    {
        ArgumentNullException.ThrowIfNull(tab);
        tab.Color = selected ? _bronze : _woodLight;
        if (tab.Label is { } label)
        {
            label.Color = selected ? _ink : _parchment;
        }
    }

    /// <summary>
    /// The ink of a text laid over a fill of <paramref name="fill"/>: the dark button ink on a light fill, the parchment
    /// on a dark one, whichever stands out more, so a price or a count over a coloured button reads.
    /// </summary>
    public static Color InkOn(Color fill) => Contrast(fill, _ink) >= Contrast(fill, _parchment) ? _ink : _parchment;

    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));
    }

    /// <summary>The least size best fit shrinks a label to; longer texts wrap.</summary>
    public const float ReadableFontSize = 14f;
}
