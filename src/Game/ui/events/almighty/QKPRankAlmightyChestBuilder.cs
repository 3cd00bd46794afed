using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Almighty;

/// <summary>Lays out the almighty chest's ranking window: title, the list of places, the player's own row at the foot.</summary>
public static class QKPRankAlmightyChestBuilder
{
    public const float RowHeight = 64f;

    private static readonly Vector2 _window = new(760f, 640f);
    private static readonly Vector2 _row = new(700f, RowHeight - 6f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRankAlmightyChest Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPRankAlmightyChest), parent).AddComponent<QKPRankAlmightyChest>();
        var owner = panel.Transform;
        var (root, background, window) = ModalFrame.Add(layer, nameof(QKPRankAlmightyChest), _window);
        var title = window.AddLabel("Title", Localize.GetLocalizedString("almighty_ranking"), 32f, Anchor.Top, size: new Vector2(500f, 50f), position: new Vector2(0f, 10f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = InventoryLook.Action(window, "Close", "✕", Anchor.TopRight, new Vector2(52f, 52f), new Vector2(-12f, 10f), InventoryLook.Red);
        var list = window.AddRecycledList("ScrollRank", () => Row(panel, owner), panel.GetCellView, Anchor.Top, size: new Vector2(_row.X + 8f, 470f),
            position: new Vector2(0f, 70f));
        list.CellSize = new Vector2(_row.X, RowHeight);
        var (mineNode, mine) = RankElementPuzzleBuilder.Create(owner, "MyRankElement", _row);
        window.Add(mineNode);
        mineNode.SetAnchor(Anchor.Bottom);
        mineNode.AnchoredPosition = new Vector2(0f, -20f);
        mine.myRank.Visible = false;
        mine.textRank.Text = "-";
        mine.bestTime.Text = Game.Events.Missions.RankBands.NoTime;
        panel.Bind(root, list, RowHeight, mine, close, background);
        return panel;
    }

    private static Engine.Ui.Widgets.Image Row(QKPRankAlmightyChest panel, Transform owner)
    {
        var (node, row) = RankElementPuzzleBuilder.Create(owner, "RankElement", _row);
        panel.AddRow(node, row);
        return node;
    }
}
