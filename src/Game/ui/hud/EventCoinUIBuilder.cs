/*
 * Makes the event-coin widgets under the HUD's root and then a controller object under the owner,
 * and binds the two together. Binding hides the node and sets the coin to its resting scale, so
 * nothing shows until the first UpdateCoin, even one with a total of zero.
 */
using Engine.Ui;
using Game.Ui.Icons;

namespace Game.Ui.Hud;

/// <summary>Lays out the event-coin counter in a battle HUD: the coin icon and the total, right-aligned at the place given.</summary>
public static class EventCoinUIBuilder
{
    public static readonly Vector2 Size = new(170f, 44f);

    public static EventCoinUIController Add(UiNode root, Transform owner, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(root);
        var node = root.AddNode("EventCoin", Anchor.TopRight, size: Size, position: position);
        node.BlocksPointer = false;
        // The image is clear and only carries the icon stretched over it; the controller pulses
        // this node's scale.
        var coin = node.AddImage("SprCoin", Anchor.Left, size: new Vector2(64f), position: new Vector2(0f, 0f), color: Color.Clear);
        coin.BlocksPointer = false;
        var icon = coin.Add(new Engine.Ui.Widgets.Icon("Icon"));
        icon.SetAnchor(Anchor.Stretch);
        icon.Show(IconKinds.Item, GameIcons.ItemId(TypeResources.EventCoin, 2));
        var label = node.AddLabel("Value", "", 26f, Anchor.Left, size: new Vector2(110f, 36f), position: new Vector2(60f, 0f), alignment: Alignment.Left);
        label.FontId = 1;
        label.Color = new Color(1f, 0.88f, 0.35f);
        label.BlocksPointer = false;
        var counter = new GameObject(nameof(EventCoinUIController), owner).AddComponent<EventCoinUIController>();
        counter.Bind(node, label, coin);
        return counter;
    }
}
