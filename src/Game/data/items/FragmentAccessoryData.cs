namespace Game.Data;

/// <summary>A fragment of one accessory; enough of them combine into it.</summary>
public sealed class FragmentAccessoryData : BaseItem
{
    public int idAccessory;
    public int numberToCombine;
}
