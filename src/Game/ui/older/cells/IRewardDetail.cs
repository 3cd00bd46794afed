using Game.Economy;

namespace Game.Ui.Older.Cells;

/// <summary>
/// An older detail window that shows one reward alone (the costume view, the pet detail, the hero
/// information); the cells find it in the window registry by its kind.
/// </summary>
public interface IRewardDetail
{
    void ShowReward(Item reward);
}
