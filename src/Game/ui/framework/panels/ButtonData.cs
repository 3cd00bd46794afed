namespace Game.Ui.Framework.Panels;

/// <summary>
/// One button of the message popup: its label as given, a colour that picks one of the common looks,
/// and what a click runs after the popup has started closing.
/// </summary>
public sealed record ButtonData(string text, Color color, Action? action)
{
    /// <summary>Picks no look: the popup's own choice stays.</summary>
    public static readonly Color DefaultColor = new(0.441f, 1f, 1f, 1f);

    private static readonly (Color Color, QKButton.Type Type)[] _looks =
    [
        (new Color(0.5f, 0.5f, 0.5f, 1f), QKButton.Type.Disabled),
        (new Color(1f, 0.92156863f, 0.015686275f, 1f), QKButton.Type.Action),
        (new Color(0f, 1f, 0f, 1f), QKButton.Type.Purchase),
        (new Color(0f, 0f, 1f, 1f), QKButton.Type.Positive),
        (new Color(1f, 0f, 0f, 1f), QKButton.Type.Negative),
    ];

    public ButtonData(string text, Action? action)
        : this(text, DefaultColor, action)
    {
    }

    /// <summary>The look this colour selects, or null for any other colour.</summary>
    public QKButton.Type? Look
    {
        get
        {
            foreach (var (lookColor, type) in _looks)
            {
                if (SquaredDistance(lookColor, color) < 1e-10f)
                {
                    return type;
                }
            }
            return null;
        }
    }

    public void ApplyTo(QKButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (Look is { } look)
        {
            button.Sprite = QKButton.DataButtons.GetSprite(look);
        }
        if (button.button.Label is { } label)
        {
            label.Text = text;
        }
    }

    private static float SquaredDistance(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B, al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al;
    }
}
