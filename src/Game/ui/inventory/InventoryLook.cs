/*
 * Holds the palette of the inventory screens and builds their common widgets, so that panels such
 * as those of ItemInfoBuilders share one look. The methods keep no state: each adds its widget to
 * the given parent and returns it for the caller to fill or restyle.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Inventory;

/// <summary>The inventory screens' colours and the few widgets they all lay out the same way.</summary>
internal static class InventoryLook
{
    public static readonly Color Back = new(0.08f, 0.09f, 0.14f, 0.98f);
    public static readonly Color Box = new(0.15f, 0.18f, 0.27f, 0.96f);
    public static readonly Color Track = new(0.06f, 0.07f, 0.1f);
    public static readonly Color Accent = new(0.95f, 0.6f, 0.2f);
    public static readonly Color Green = new(0.4f, 0.85f, 0.35f);
    public static readonly Color Red = new(0.9f, 0.3f, 0.3f);

    public static Image Panel(UiNode parent, string name, Anchor anchor, Vector2 size, Vector2 position)
    {
        var box = parent.AddImage(name, anchor, size: size, position: position, color: Box);
        box.Shape = SpriteShape.RoundedRect;
        return box;
    }

    /// <summary>
    /// Starts empty, wraps, and shrinks its text to fit the box, though not below size 12; a caller
    /// that wants another minimum sets it afterwards.
    /// </summary>
    public static Label Text(UiNode parent, string name, float size, Anchor anchor, Vector2 box, Vector2 position, Alignment alignment = Alignment.Left)
    {
        var label = parent.AddLabel(name, "", size, anchor, size: box, position: position, alignment: alignment);
        label.Wrap = true;
        label.BestFit = true;
        label.MinFontSize = 12f;
        return label;
    }

    public static Button Action(UiNode parent, string name, string text, Anchor anchor, Vector2 size, Vector2 position, Color color)
    {
        var button = parent.AddButton(name, text, anchor, size: size, position: position);
        button.Color = color;
        if (button.Label is { } label)
        {
            label.BestFit = true;
            label.MinFontSize = 12f;
        }
        return button;
    }

    /// <summary>A price laid over an action button, in the ink that reads on the button's fill.</summary>
    public static Label Price(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var price = button.AddLabel("Price", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        // The ink is worked out once from the fill at this moment, so the button needs its final
        // colour before the price is added.
        price.Color = Framework.GameTheme.InkOn(button.Color);
        return price;
    }

    /// <summary>Seven stars, one per rarity step; the shown ones are lit by the rarity.</summary>
    public static UiNode Stars(UiNode parent, Anchor anchor, Vector2 position)
    {
        // Seven stars of 22 each make the row 154 wide, and the last one starts at 6 * 22 = 132.
        var row = parent.AddNode("Stars", anchor, size: new Vector2(7 * 22f, 22f), position: position);
        for (var i = 0; i < 7; i++)
        {
            var star = row.AddLabel("Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "★", 20f, Anchor.Left,
                size: new Vector2(22f), position: new Vector2(i * 22f, 0f), alignment: Alignment.Center);
            star.Color = new Color(1f, 0.82f, 0.2f);
        }
        return row;
    }

    /// <summary>Lights rarity + 1 stars; a negative rarity hides the row.</summary>
    public static void ShowStars(UiNode stars, int rarity)
    {
        stars.Visible = rarity >= 0;
        for (var i = 0; i < stars.ChildCount; i++)
        {
            // Rarity 2 shows the children 0, 1 and 2, and 6 or more shows all seven. Children are
            // counted by position, so the row must hold nothing but its stars.
            stars.GetChild(i).Visible = rarity >= i;
        }
    }
}
