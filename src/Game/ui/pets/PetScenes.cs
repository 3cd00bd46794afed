using Game.Ui.Framework.Panels;

namespace Game.Ui.Pets;

/// <summary>The pet panel on its own, to look at: "Pets" with pets 3 and 2 owned and 2 with the hero.</summary>
public static class PetScenes
{
    public const string PetsName = "Pets";

    public static void RegisterAll() =>
        SceneLoader.Register(PetsName, _ => SkillTree.SkillTreeScenes.Build((game, hero) =>
        {
            var profile = game.dataPlayerCreated!;
            profile.ownedPetSupport.Clear();
            profile.ownedPetSupport.AddRange([3, 2]);
            hero.activePetSupportId = 2;
        }, () => QKPanel.Get<QKPDrone>().Open()));
}
