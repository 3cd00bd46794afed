namespace Game.Save;

public sealed class UserPlayGiftData
{
    public int currentGift;

    public UserPlayGiftData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserPlayGiftData(ShortUserPlayGiftData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        currentGift = s.cg;
    }
}
