/*
 * Displays one daily reward cell from values its caller has already decided; it holds no day rules
 * and grants nothing. Bind supplies the widgets, InitData fills the cell for a day, and
 * CountDownTimeReset then shows or updates the timer.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Bonus;

/// <summary>One day of the bonus panel's daily reward: its reward, the received mark, today's highlight and, on the day after a claim, the time left to it.</summary>
public sealed class QKItemDailyReward : Behaviour
{
    public QKItemView m_ItemView { get; private set; } = null!;

    public Label? m_TimeCD { get; private set; }

    public Label? m_Ratio { get; private set; }

    public UiNode? m_Tick { get; private set; }

    public Label m_Day { get; private set; } = null!;

    public UiNode Root { get; private set; } = null!;

    public ItemDaily? m_ItemDaily { get; private set; }

    /// <summary>
    /// Read from the highlight itself, so it follows the last canClaim given to InitData.
    /// </summary>
    public bool IsClaimable => m_ItemView.View.SelectMask.Visible;

    public void Bind(UiNode root, QKItemView item, Label day, Label? time, Label? ratio, UiNode? tick)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(item);
        Root = root;
        m_ItemView = item;
        m_Day = day;
        m_TimeCD = time;
        m_Ratio = ratio;
        m_Tick = tick;
    }

    /// <summary>
    /// The index counts from zero, so index 0 reads as day 1. Call this before CountDownTimeReset,
    /// because it hides the timer.
    /// </summary>
    public void InitData(int index, ItemDaily row, bool received, bool canClaim)
    {
        ArgumentNullException.ThrowIfNull(row);
        m_ItemDaily = row;
        var ratio = DataCreatePlayer.RatioDailyGift;
        m_Day.Text = Localize.GetLocalizedString("day") + " " + (index + 1).ToString(CultureInfo.InvariantCulture);
        m_ItemView.SetItem(row.reward);
        m_Tick?.Visible = received;
        m_ItemView.View.SelectMask.Visible = canClaim;
        // Written after SetItem so that the multiplied amount is the one left showing: 100 at
        // ratio 2 is formatted from 200.
        m_ItemView.View.TextNumber.Text = UtilityGame.ConvertKMT((float)(row.reward.value * ratio));
        if (m_Ratio is { } label)
        {
            label.Visible = ratio >= 2;
            label.Text = "x" + ratio.ToString(CultureInfo.InvariantCulture);
        }
        m_TimeCD?.Visible = false;
    }

    /// <summary>
    /// Zero or negative time hides the label and leaves its old text; a cell without a timer label
    /// ignores the call.
    /// </summary>
    public void CountDownTimeReset(TimeSpan remaining)
    {
        if (m_TimeCD is not { } label)
        {
            return;
        }
        label.Visible = remaining > TimeSpan.Zero;
        if (label.Visible)
        {
            label.Text = UtilityGame.TimeSpanToString(remaining);
        }
    }
}
