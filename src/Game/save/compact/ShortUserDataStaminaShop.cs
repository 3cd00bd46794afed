namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataStaminaShop"/> under short keys.</summary>
public sealed class ShortUserDataStaminaShop
{
    public List<int>? auds;

    public ShortUserDataStaminaShop()
    {
    }

    public ShortUserDataStaminaShop(UserDataStaminaShop full)
    {
        ArgumentNullException.ThrowIfNull(full);
        auds = full.allUserDataStamina is null ? null : [.. full.allUserDataStamina];
    }
}
