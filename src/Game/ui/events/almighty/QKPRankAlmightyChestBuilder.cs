using Engine.Ui;
using Game.App;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Almighty;

/// <summary>Lays out the almighty chest's ranking window: title, the list of places, the player's own row at the foot.</summary>
public static class QKPRankAlmightyChestBuilder
{
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRankAlmightyChest Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(nameof(QKPRankAlmightyChest), parent).AddComponent<QKPRankAlmightyChest>();
        var layout = RankWindowLayout.Create(layer, nameof(QKPRankAlmightyChest), "almighty_ranking", panel.Transform, panel.AddRow, panel.GetCellView, game);
        panel.Bind(layout.Root, layout.List, RankWindowLayout.RowHeight, layout.Mine, layout.Close, layout.Background, game);
        return panel;
    }
}
