using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Hud.Trick;

/// <summary>One cell of the lucky wheel's outcome: the amount and its multiplier when lucky, "0" after bad luck.</summary>
public sealed class ItemSpinRewardEndGame : ItemGiftCode
{
    public void Init(Item item, int bonus, bool lucky)
    {
        ArgumentNullException.ThrowIfNull(item);
        SetItem(item);
        View.Value.Text = lucky
            ? UtilityGame.ConvertKMT(item.value) + "  X" + bonus.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "0";
    }
}
