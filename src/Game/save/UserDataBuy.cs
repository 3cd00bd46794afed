namespace Game.Save;

public sealed class UserDataBuy
{
    public bool isFirstBuyGem = true;
    public bool isFirstBuySkip = true;

    public UserDataBuy()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataBuy(ShortUserDataBuy s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isFirstBuyGem = s.ifbg;
        isFirstBuySkip = s.ifbs;
    }
}
