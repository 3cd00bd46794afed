/*
 * Fills the drops part of the older result from one battle record. InitAndUpdateItems writes the
 * three currency rows and then hands the drops to the DropStrip, which takes back its old cells
 * first, so the same object can be filled again.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Result;

namespace Game.Ui.Older.Result;

/// <summary>The older result's drops: the gold, experience and soul rows the battle paid, and a cell per drop.</summary>
public sealed class ControlUIAccessoryWinLose(UiNode itemGold, UiNode itemExp, UiNode itemGem, UiNode grid, Transform owner)
{
    public UiNode itemGold { get; } = itemGold;

    public UiNode itemExp { get; } = itemExp;

    public UiNode itemGem { get; } = itemGem;

    public DropStrip Strip { get; } = new(grid, owner);

    public void InitAndUpdateItems(IBattleResultSource battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        Row(itemGold, battle.goldEndGame);
        Row(itemExp, battle.expEndGame);
        Row(itemGem, battle.bonusSoul);
        Strip.Fill(battle.resourceAccessory);
    }

    /// <summary>
    /// Adds one cell beside those already in the strip; the next InitAndUpdateItems takes it back
    /// with the rest.
    /// </summary>
    public void CreateItem(TypeResources kind, int itemId, long value, int times) => Strip.CreateItem(kind, itemId, value, times);

    private static void Row(UiNode row, long amount)
    {
        // An amount of 0 or less hides the row and leaves its old text.
        row.Visible = amount > 0;
        if (amount > 0 && row.Children.OfType<Label>().FirstOrDefault() is { } label)
        {
            label.Text = UtilityGame.ConvertKMT(amount);
        }
    }
}
