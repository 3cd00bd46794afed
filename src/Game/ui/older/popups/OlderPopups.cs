namespace Game.Ui.Older.Popups;

/// <summary>The templates of the shared popups the popup manager builds on first use.</summary>
public static class OlderPopups
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ControlUIInfoBuilder.Register(registry);
        ControlUiBuyTurnBuilder.Register(registry);
        ControlUIBonusLevelUpBuilder.Register(registry);
        PowerUp.ControlUIPowerUpVideoBuilder.Register(registry);
    }
}
