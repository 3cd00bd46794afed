namespace Game.Ui.Funds;

/// <summary>The premium window in the older registry, where the older menu's premium button finds it.</summary>
public static class FundWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUIPremiumUserBuilder.Register(registry);
    }
}
