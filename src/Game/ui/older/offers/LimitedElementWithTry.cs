using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Heroes;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Offers;

/// <summary>One item of a single offer page; heroes, costumes and pets can be tried in a battle first.</summary>
public sealed class LimitedElementWithTry
{
    public LimitedElementWithTry(ItemGiftCode cell, Button tryButton)
    {
        (itemView, buttonTry) = (cell ?? throw new ArgumentNullException(nameof(cell)), tryButton ?? throw new ArgumentNullException(nameof(tryButton)));
        tryButton.Clicked += OnClickTry;
    }

    public ItemGiftCode itemView { get; }

    public Button buttonTry { get; }

    public Item? item { get; private set; }

    public int packId { get; private set; }

    public Engine.Ui.UiNode Root => itemView.View.Root;

    public static bool CanTry(Item item) => TrialPick.Of(item) is not null;

    public void FillData(int pack, Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        (packId, item) = (pack, reward);
        itemView.SetItem(reward);
        Root.Visible = true;
        buttonTry.Visible = CanTry(reward);
    }

    /// <summary>A trial battle of the item's hero; back in the menu the offer window opens on this pack.</summary>
    public void OnClickTry()
    {
        if (item is not { } reward || TrialPick.Of(reward) is not { } pick)
        {
            return;
        }
        ControlShowButtonMain.PackFocus = packId;
        HeroTrial.Current.Start(SourceTryHero.LimitedOffer, pick);
    }
}
