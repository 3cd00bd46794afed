namespace Game.Ui.Heroes;

/// <summary>The hero screens' panels, registered where the panel stack and the router look them up.</summary>
public static class HeroPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPChooseCharacterBuilder.Register(registry);
        QKPCharacterBuilder.Register(registry);
    }
}
