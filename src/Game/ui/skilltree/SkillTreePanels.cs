namespace Game.Ui.SkillTree;

/// <summary>The skill and pet panels and their older windows, registered where the panel stack and the window registry look them up.</summary>
public static class SkillTreePanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPSkillBuilder.Register(registry);
        Pets.PetPanels.RegisterAll(registry);
        Older.SkillTree.ControlUISKillUpPlayerBuilder.Register(registry);
    }
}
