using Engine.Ui.Widgets;
using Game.Ui.Older.Modes;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The four power-up buttons of a request window over its <see cref="BoxPowerUp"/>: a tap highlights or clears
/// one, its plus buys one more; each shows what is owned and whether it goes into the run.
/// </summary>
public sealed class PowerUpRow
{
    public PowerUpRow(IReadOnlyList<ButtonSelectPowerUp> buttons, Label description)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        listPowerUp = buttons;
        Box = new BoxPowerUp { description = description };
        foreach (var button in buttons)
        {
            button.onSelectPowerUp = Tap;
            button.onBuyPowerUp = Buy;
        }
    }

    public BoxPowerUp Box { get; }

    public IReadOnlyList<ButtonSelectPowerUp> listPowerUp { get; }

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
        foreach (var button in listPowerUp)
        {
            button.Show(Box);
        }
    }
}
