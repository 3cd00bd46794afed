namespace Game.Save;

public sealed class UserDataStaminaShop
{
    public List<int> allUserDataStamina = [];

    public UserDataStaminaShop()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataStaminaShop(ShortUserDataStaminaShop s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.auds is not null)
        {
            allUserDataStamina = [.. s.auds];
        }
    }

    public void BuyAlready(int index) => (allUserDataStamina ??= []).Add(index);
}
