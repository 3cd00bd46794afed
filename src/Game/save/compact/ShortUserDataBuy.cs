namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataBuy"/> under short keys.</summary>
public sealed class ShortUserDataBuy
{
    public bool ifbg;
    public bool ifbs;

    public ShortUserDataBuy()
    {
    }

    public ShortUserDataBuy(UserDataBuy full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ifbg = full.isFirstBuyGem;
        ifbs = full.isFirstBuySkip;
    }
}
