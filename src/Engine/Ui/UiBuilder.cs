using System.Numerics;
using Engine.Mathematics;
using Engine.Ui.Widgets;

namespace Engine.Ui;

/// <summary>
/// Short ways for screen builders to add named widgets: each call places the new node by an anchor
/// preset, a size (ignored along stretched axes) and an offset from the anchor, and returns it.
/// </summary>
public static class UiBuilder
{
    public static T Place<T>(this T node, Anchor anchor, Vector2? size = null, Vector2? position = null) where T : UiNode
    {
        ArgumentNullException.ThrowIfNull(node);
        node.SetAnchor(anchor);
        var s = size ?? node.SizeDelta;
        node.SizeDelta = new Vector2(node.AnchorMin.X != node.AnchorMax.X ? 0f : s.X, node.AnchorMin.Y != node.AnchorMax.Y ? 0f : s.Y);
        node.AnchoredPosition = position ?? Vector2.Zero;
        return node;
    }

    public static UiNode AddNode(this UiNode parent, string name, Anchor anchor = Anchor.Stretch, Vector2? size = null, Vector2? position = null) =>
        Add(parent, new UiNode(name), anchor, size, position);

    /// <summary>A rounded panel that stops the pointer from reaching what lies under it.</summary>
    public static Image AddPanel(this UiNode parent, string name, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null, Color? color = null)
    {
        var style = UiTheme.Current.Panel;
        var panel = Add(parent, new Image(name), anchor, size, position);
        panel.Shape = style.Shape;
        panel.Roundness = style.Roundness;
        panel.Color = color ?? style.Color;
        return panel;
    }

    public static Image AddImage(this UiNode parent, string name, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null, Color? color = null)
    {
        var image = Add(parent, new Image(name), anchor, size, position);
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A label; without a size it fits its text, without a font size it takes the theme's.</summary>
    public static Label AddLabel(this UiNode parent, string name, string text, float? fontSize = null, Anchor anchor = Anchor.Center,
        Vector2? size = null, Vector2? position = null, Alignment alignment = Alignment.Left)
    {
        var label = Add(parent, new Label(name, text), anchor, size, position);
        if (fontSize is { } points)
        {
            label.FontSize = points;
        }
        label.Alignment = alignment;
        if (size is null && anchor < Anchor.StretchTop)
        {
            label.Fit = ContentFit.Both;
        }
        // A text written on a button reads on the button's fill.
        (parent as Button)?.ReadOnFill(label);
        return label;
    }

    public static Button AddButton(this UiNode parent, string name, string text, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null)
    {
        var style = UiTheme.Current.Button;
        var button = Add(parent, new Button(name), anchor, size ?? style.Size, position);
        if (text.Length > 0)
        {
            // The theme's caption colour on the theme's fill; a fill the screen gives the button later picks its own.
            button.Label = Add(button, new Label("Label", text), Anchor.Stretch, null, null);
            button.Label.FontSize = style.FontSize;
            button.Label.Alignment = Alignment.Center;
            button.Label.Color = style.TextColor;
            button.ReadOnFill(button.Label, keepUntilRefilled: true);
            button.Label.Overflow = TextOverflow.Ellipsis;
            // A long caption shrinks to the readable size, then takes a second line; only past that is it cut.
            button.Label.BestFit = style.FitsCaption;
        }
        return button;
    }

    public static Toggle AddToggle(this UiNode parent, string name, string text, ToggleGroup? group = null, Anchor anchor = Anchor.Center,
        Vector2? size = null, Vector2? position = null)
    {
        var style = UiTheme.Current.Toggle;
        var toggle = Add(parent, new Toggle(name), anchor, size ?? style.Size, position);
        if (text.Length > 0)
        {
            toggle.Label = toggle.AddLabel("Label", text, style.FontSize, Anchor.Stretch, alignment: Alignment.Left);
            toggle.Label.Color = style.TextColor;
            toggle.Label.SetInsets(toggle.SizeDelta.Y * 0.9f, 0f, 8f, 0f);
        }
        group?.Add(toggle);
        return toggle;
    }

    public static Slider AddSlider(this UiNode parent, string name, float min = 0f, float max = 1f, Anchor anchor = Anchor.Center,
        Vector2? size = null, Vector2? position = null)
    {
        var slider = Add(parent, new Slider(name), anchor, size ?? UiTheme.Current.Slider.Size, position);
        slider.Min = min;
        slider.Max = max;
        slider.Value = min;
        return slider;
    }

    public static ProgressBar AddProgressBar(this UiNode parent, string name, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null) =>
        Add(parent, new ProgressBar(name), anchor, size ?? UiTheme.Current.ProgressBar.Size, position);

    public static ScrollView AddScrollView(this UiNode parent, string name, bool vertical = true, bool horizontal = false,
        Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null) =>
        Add(parent, new ScrollView(name, vertical, horizontal), anchor, size ?? UiTheme.Current.ListSize, position);

    public static RecycledList AddRecycledList(this UiNode parent, string name, Func<UiNode> createCell, Action<UiNode, int> bindCell,
        Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null, bool vertical = true) =>
        Add(parent, new RecycledList(name, createCell, bindCell, vertical), anchor, size ?? UiTheme.Current.ListSize, position);

    /// <summary>A list of <paramref name="cells"/> cells made by <paramref name="createCell"/> that wrap around as it scrolls.</summary>
    public static WrapContentList AddWrapContentList(this UiNode parent, string name, int cells, Func<UiNode> createCell, Action<UiNode, int, int> bindCell,
        float itemSize, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null, bool vertical = true)
    {
        ArgumentNullException.ThrowIfNull(createCell);
        var list = Add(parent, new WrapContentList(name, bindCell, vertical), anchor, size ?? UiTheme.Current.ListSize, position);
        list.ItemSize = itemSize;
        for (var i = 0; i < cells; i++)
        {
            list.AddCell(createCell());
        }
        return list;
    }

    public static InputField AddInputField(this UiNode parent, string name, string placeholder = "", Anchor anchor = Anchor.Center,
        Vector2? size = null, Vector2? position = null)
    {
        var field = Add(parent, new InputField(name), anchor, size ?? UiTheme.Current.InputField.Size, position);
        field.Placeholder = placeholder;
        return field;
    }

    /// <summary>A dimming cover over the whole parent that keeps the pointer from what lies under it.</summary>
    public static ModalBlocker AddModalBlocker(this UiNode parent, string name = "Blocker") => parent.Add(new ModalBlocker(name));

    public static Icon AddIcon(this UiNode parent, string name, string kind, int id, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null)
    {
        var icon = Add(parent, new Icon(name), anchor, size ?? UiTheme.Current.IconSize, position);
        icon.Show(kind, id);
        return icon;
    }

    /// <summary>A node that shows its children only inside its own box.</summary>
    public static UiNode AddMask(this UiNode parent, string name, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null)
    {
        var mask = Add(parent, new UiNode(name), anchor, size, position);
        mask.ClipChildren = true;
        return mask;
    }

    private static T Add<T>(UiNode parent, T node, Anchor anchor, Vector2? size, Vector2? position) where T : UiNode
    {
        ArgumentNullException.ThrowIfNull(parent);
        return parent.Add(node).Place(anchor, size, position);
    }
}
