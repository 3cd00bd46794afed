using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Older.Collections;

/// <summary>The boss tab: a map a page, its boss in the cell and the boss's story under it.</summary>
public sealed class ControlUIBossCollection : ControlUIMapCollection
{
    public Label? descriptionBoss { get; private set; }

    public void Bind(MapPageView view, Label? description)
    {
        Bind(view);
        descriptionBoss = description;
        view.Cell.onClickInfo = null;
    }

    protected override void LoadDataMap()
    {
        descriptionBoss?.Text = Localize.GetLocalizedString("boss_" + (indexMap + 1).ToString(CultureInfo.InvariantCulture) + "_describe");
        var bosses = ObjectDataManager.Instance?.enemycollectionData?.listBossCollection;
        if (bosses is not null && indexMap < bosses.Count)
        {
            ShowEnemy(bosses[indexMap]);
        }
    }
}
