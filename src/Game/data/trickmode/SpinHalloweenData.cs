namespace Game.Data;

/// <summary>The prizes of the Halloween trick-or-treat spin.</summary>
public sealed class SpinHalloweenData
{
    public List<ItemSpinHalloweenData> dataSpinHalloween = [];
}
