using Engine.Ui;
using Game.App;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Jigsaw;

/// <summary>Lays out the jigsaw's ranking window: a row per reward band and the player's own row at the foot.</summary>
public static class QKPRankPuzzleBuilder
{
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRankPuzzle Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(nameof(QKPRankPuzzle), parent).AddComponent<QKPRankPuzzle>();
        var layout = RankWindowLayout.Create(layer, nameof(QKPRankPuzzle), "rank", panel.Transform, panel.AddRow, panel.GetCellView, game);
        panel.Bind(layout.Root, layout.List, RankWindowLayout.RowHeight, layout.Mine, layout.Close, layout.Background, game);
        return panel;
    }
}
