using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Result;

/// <summary>One gift cell of a result: the item and, from a ratio of 2 on, its multiplier.</summary>
public sealed class QKItemGiftEndGame : Behaviour
{
    public QKItemView m_ItemView = null!;
    public Label m_Ratio = null!;

    public void InitData(Item dataReward, int ratio)
    {
        m_Ratio.Visible = false;
        m_ItemView.SetItem(dataReward);
        if (ratio >= 2)
        {
            m_Ratio.Text = "x" + ratio.ToString(CultureInfo.InvariantCulture);
            m_Ratio.Visible = true;
        }
    }
}
