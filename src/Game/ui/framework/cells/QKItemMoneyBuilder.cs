/*
 * Builds the nodes of a currency counter and, through Create, the component that drives them.
 * Create gets the view from Build, adds a QKItemMoney to a new game object, then binds the two;
 * Build alone returns just the nodes. Amount and glyph start empty and are filled by the counter's
 * Init methods.
 */
using Engine.Ui;

namespace Game.Ui.Framework.Cells;

/// <summary>Lays out a currency counter: a dark capsule with the icon on the left, the amount, and a round buy button on the right, shown once it has an action.</summary>
public static class QKItemMoneyBuilder
{
    public const string RootName = nameof(QKItemMoney);

    private static readonly Vector2 _size = new(240f, 52f);

    public static QKItemMoney Create(UiNode parent, Transform owner, string name = RootName, Vector2? position = null, Anchor anchor = Anchor.Center)
    {
        var view = Build(parent, name, position ?? Vector2.Zero, anchor);
        var counter = new GameObject(name, owner).AddComponent<QKItemMoney>();
        // Binding comes before any Init, because Init writes straight into the bound view's labels
        // and icon.
        counter.Bind(view);
        return counter;
    }

    public static QKItemMoneyView Build(UiNode parent, string name, Vector2 position, Anchor anchor)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddPanel(name, anchor, size: _size, position: position);
        root.Shape = Engine.Rendering.SpriteShape.Capsule;
        var icon = root.AddImage("Icon", Anchor.Left, size: new Vector2(44f), position: new Vector2(6f, 0f));
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        var value = root.AddLabel("Value", "", 26f, Anchor.Left, size: new Vector2(140f, 40f), position: new Vector2(56f, 0f), alignment: Alignment.Center);
        value.FontId = 1;
        value.BestFit = true;
        value.MinFontSize = 14f;
        var buy = root.AddButton("Buy", "", Anchor.Right, size: new Vector2(40f), position: new Vector2(-6f, 0f));
        buy.Shape = Engine.Rendering.SpriteShape.Ellipse;
        var plus = buy.AddLabel("Plus", "+", 30f, Anchor.Stretch, alignment: Alignment.Center);
        plus.FontId = 1;
        plus.Color = UiTheme.Current.Button.TextColor;
        // The plus and its button are hidden separately, and QKItemMoney.InitActionBuy shows both
        // once it is given an action; a counter without one keeps them hidden.
        plus.Visible = false;
        buy.Visible = false;
        return new QKItemMoneyView(root, icon, glyph, value, buy, plus);
    }
}
