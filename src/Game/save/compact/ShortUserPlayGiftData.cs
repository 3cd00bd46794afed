namespace Game.Save;

/// <summary>The backup form of <see cref="UserPlayGiftData"/> under short keys.</summary>
public sealed class ShortUserPlayGiftData
{
    public int cg;

    public ShortUserPlayGiftData()
    {
    }

    public ShortUserPlayGiftData(UserPlayGiftData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cg = full.currentGift;
    }
}
