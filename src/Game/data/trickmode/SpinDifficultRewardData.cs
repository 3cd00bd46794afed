namespace Game.Data;

/// <summary>The reward slices of the trick-mode spin.</summary>
public sealed class SpinDifficultRewardData
{
    public List<ItemSpinDifficultRewardData> data = [];
}
