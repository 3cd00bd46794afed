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
    // Light enough for the dark ink to read on it at 7:1.
    private static readonly Color _bronze = new(0.84f, 0.64f, 0.30f);
    // Dark enough for the parchment to read on it at 4.6:1, light enough to tell from the bar's track.
    private static readonly Color _amber = new(0.55f, 0.36f, 0.12f);
    private static readonly Color _tabChosen = new(0.95f, 0.72f, 0.25f);
    private static readonly Color _slate = new(0.30f, 0.33f, 0.42f);
    private static readonly Color _wood = new(0.17f, 0.12f, 0.09f);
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
        // Dark ink on the bronze: light text on it would be hard to read; a caption a builder adds itself takes this ink too.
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
        // A toggle without a check box is a tab: drawn as every tab is (see ShowTab).
        Toggle = new ToggleStyle
        {
            Color = _slate,
            OnColor = _tabChosen,
            CheckboxColor = _parchment,
            DisabledTint = new Color(0.5f, 0.48f, 0.46f, 0.7f),
            TextColor = _parchment,
            OnTextColor = _ink,
            Roundness = 0.2f,
        },
        Slider = new SliderStyle { TrackColor = _woodDeep, FillColor = _gold, HandleColor = _parchment },
        // A bar's count is written across it in parchment, over the fill and the track alike.
        ProgressBar = new ProgressBarStyle { TrackColor = _woodDeep, FillColor = _amber },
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

    /// <summary>The fill of a button that buys, dark enough for its light price to read on it at 4.5:1 and more.</summary>
    public static Color PurchaseFill { get; } = new(0.15f, 0.44f, 0.20f);

    /// <summary>The fill of the chosen tab of a strip, bright under dark ink.</summary>
    public static Color TabChosen => _tabChosen;

    /// <summary>The fill of a strip's other tabs, slate under light text.</summary>
    public static Color TabOther => _slate;

    /// <summary>The caption colour that reads on a tab's fill.</summary>
    public static Color TabCaption(bool chosen) => chosen ? _ink : _parchment;

    /// <summary>
    /// A tab button's look, every strip's: the chosen tab bright with dark ink, the others slate with light text, so the
    /// player sees which tab is shown. The caption is the button's label, or the one named <paramref name="caption"/>.
    /// </summary>
    public static void ShowTab(Engine.Ui.Widgets.Button tab, bool chosen, Engine.Ui.Widgets.Label? caption = null)
    {
        ArgumentNullException.ThrowIfNull(tab);
        tab.Color = chosen ? _tabChosen : _slate;
        (caption ?? tab.Label)?.Color = TabCaption(chosen);
    }

    /// <summary>
    /// The ink of a text laid over a fill of <paramref name="fill"/>: the dark button ink on a light fill, the parchment
    /// on a dark one, whichever stands out more, so a price or a count over a coloured button reads.
    /// </summary>
    public static Color InkOn(Color fill) => Theme.ReadableOn(fill);

    /// <summary>The least size best fit shrinks a label to; longer texts wrap.</summary>
    public const float ReadableFontSize = 14f;
}
