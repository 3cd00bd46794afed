namespace Game.Economy;

/// <summary>One offer of bought inventory slots.</summary>
public sealed class SlotPurchaseData
{
    public int slot;
    public Item price = new();

    public SlotPurchaseData()
    {
    }
}
