using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;

namespace Game.Ui.Events;

/// <summary>The heading every page of the newer event panel shares: its title, the close button in the top right corner and the rules button beside it.</summary>
public sealed record EventPageHeader(Label Title, Button Close, Button Rule)
{
    private static readonly Vector2 _titleSize = new(600f, 44f);
    private static readonly Vector2 _buttonSize = new(52f, 52f);
    private static readonly Color _rule = new(0.3f, 0.36f, 0.55f);

    /// <summary>A title at the top left, as on the pages whose content starts at the left edge.</summary>
    public static EventPageHeader AddLeft(UiNode root, string titleKey) =>
        Add(root, titleKey, Anchor.TopLeft, new Vector2(20f, 8f), Alignment.Left);

    /// <summary>A title centred over <paramref name="x"/>, measured from the page's middle.</summary>
    public static EventPageHeader AddCentred(UiNode root, string titleKey, float x = 0f) =>
        Add(root, titleKey, Anchor.Top, new Vector2(x, 6f), Alignment.Center);

    private static EventPageHeader Add(UiNode root, string titleKey, Anchor anchor, Vector2 at, Alignment alignment)
    {
        ArgumentNullException.ThrowIfNull(root);
        var title = InventoryLook.Text(root, "Title", 32f, anchor, _titleSize, at, alignment);
        title.Text = Localize.GetLocalizedString(titleKey);
        title.FontId = 1;
        var close = InventoryLook.Action(root, "Close", "✕", Anchor.TopRight, _buttonSize, new Vector2(-12f, 10f), InventoryLook.Red);
        var rule = InventoryLook.Action(root, "Rule", "?", Anchor.TopRight, _buttonSize, new Vector2(-74f, 10f), _rule);
        return new EventPageHeader(title, close, rule);
    }
}
