namespace Game.Data;

/// <summary>The difficulty slices of the trick-mode spin.</summary>
public sealed class SpinDifficultMapData
{
    public List<ItemSpinDifficultMapData> data = [];
}
