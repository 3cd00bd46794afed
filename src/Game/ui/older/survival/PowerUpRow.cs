using System.Globalization;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Modes;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The four power-up buttons of a request window over its <see cref="BoxPowerUp"/>: a tap highlights or clears
/// one, its plus buys one more; each shows what is owned and whether it goes into the run.
/// </summary>
public sealed class PowerUpRow
{
    public PowerUpRow(IReadOnlyList<Button> buttons, IReadOnlyList<Button> buys, IReadOnlyList<Label> owned, IReadOnlyList<UiNode> marks, Label description)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(buys);
        Buttons = buttons;
        Owned = owned;
        Marks = marks;
        Box = new BoxPowerUp { description = description };
        for (var i = 0; i < buttons.Count; i++)
        {
            var index = i;
            buttons[i].Clicked += () => Tap(index);
            buys[i].Clicked += () => Buy(index);
        }
    }

    public BoxPowerUp Box { get; }

    public IReadOnlyList<Button> Buttons { get; }

    public IReadOnlyList<Label> Owned { get; }

    public IReadOnlyList<UiNode> Marks { get; }

    /// <summary>Fills the box for a level's row and shows it.</summary>
    public void Fill(int rowIndex)
    {
        Box.UpdateInfoListPowerUp(rowIndex);
        Refresh();
    }

    public void Tap(int index)
    {
        Box.SelectPowerUp(index);
        Refresh();
    }

    public void Buy(int index)
    {
        Box.BuyPowerUp(index);
        Refresh();
    }

    public void Refresh()
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            Owned[i].Text = "x" + Box.Total(i).ToString(CultureInfo.InvariantCulture);
            Marks[i].Visible = Box.IsSelected(i);
            Buttons[i].Color = Box.IsActive(i) ? ModeRequestBuilder.ActiveColor : ModeRequestBuilder.IdleColor;
        }
    }
}
