namespace Game.Data;

/// <summary>The prizes of the trick-mode lucky spin.</summary>
public sealed class SpinLuckyTrickModeData
{
    public List<ItemSpinLuckyTrickModeData> data = [];
}
