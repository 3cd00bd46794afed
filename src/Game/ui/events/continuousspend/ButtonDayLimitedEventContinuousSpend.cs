using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.ContinuousSpend;

/// <summary>One day's button: its headline prize, "{day} Day", and a tick once claimed or an X once out of reach.</summary>
public sealed class ButtonDayLimitedEventContinuousSpend(UiNode root, Button button, ItemGiftCode prize, Label label, Label tick, Label failX, UiNode focus)
{
    public UiNode Root { get; } = root;

    public Button Button { get; } = button;

    public ItemGiftCode Prize { get; } = prize;

    public Label DayReward { get; } = label;

    public Label Tick { get; } = tick;

    public Label FailX { get; } = failX;

    public UiNode Focus { get; } = focus;

    public int day { get; private set; }

    /// <summary>The headline prize is the day's first reward of its headline kind; a day without one shows its first reward.</summary>
    public void Init(int index, DayEventSaleData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        day = index;
        var headline = data.dataItem.Find(item => item.type == data.priorityType) ?? data.dataItem.FirstOrDefault();
        Prize.View.Root.Visible = headline is not null;
        if (headline is not null)
        {
            Prize.SetItem(headline);
        }
    }

    /// <summary>The day's label puts the number before the word; a counted day's button is lit.</summary>
    public void Refresh(int dayRequired, bool isReceived, bool counted)
    {
        DayReward.Text = Localize.GetFormatedLocalizedString("rent_time_day", dayRequired);
        Tick.Visible = isReceived;
        Button.Color = counted ? ContinuousSpendTabBuilder.Counted : ContinuousSpendTabBuilder.Waiting;
    }

    public void SelectedFocus(bool isSelected) => Focus.Visible = isSelected;

    public void SetCantComplete(bool isCantComplete) => FailX.Visible = isCantComplete;
}
