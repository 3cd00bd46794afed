namespace Game.Ui.Pets;

/// <summary>The support-pet panel and the older pet detail window.</summary>
public static class PetPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPDroneBuilder.Register(registry);
        Older.Pets.ControlPetSupportDetailBuilder.Register(registry);
    }
}
