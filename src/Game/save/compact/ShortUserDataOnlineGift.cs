namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataOnlineGift"/> under short keys.</summary>
public sealed class ShortUserDataOnlineGift
{
    public int iogc;
    public int tigflr;

    public ShortUserDataOnlineGift()
    {
    }

    public ShortUserDataOnlineGift(UserDataOnlineGift full)
    {
        ArgumentNullException.ThrowIfNull(full);
        iogc = full.idOnlineGiftCurent;
        tigflr = full.timeInGameFromLastReceive;
    }
}
