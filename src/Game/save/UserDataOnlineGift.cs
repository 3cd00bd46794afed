namespace Game.Save;

public sealed class UserDataOnlineGift
{
    public int idOnlineGiftCurent;
    public int timeInGameFromLastReceive;

    public UserDataOnlineGift()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataOnlineGift(ShortUserDataOnlineGift s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        idOnlineGiftCurent = s.iogc;
        timeInGameFromLastReceive = s.tigflr;
    }
}
