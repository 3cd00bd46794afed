/*
 * Registers one prefab per support pet under its template path, with a builder that assembles the
 * object when the registry runs it.
 */
using Engine.Animation;
using Game.App;
using Game.Battle.Pets;

namespace Game.Ui.MainMenu;

/// <summary>The support pets as the home screen shows them beside the hero: the fairy, tinted per pet, hovering by its anchor.</summary>
public static class MenuPetLooks
{
    public const int Count = 3;
    public const string SkeletonPath = "skeletons/pet_fairy";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var id = 1; id <= Count; id++)
        {
            var path = HeroTemplates.PetSupportPath(id);
            // A path the registry already has keeps its entry.
            if (!registry.Exists(path))
            {
                // The for loop shares one id across its passes, so a builder run after the loop
                // would see 4 without this copy.
                var petId = id;
                registry.RegisterPrefab(path, go => Build(go, petId), startActive: false);
            }
        }
    }

    private static void Build(GameObject go, int id)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = SkeletonPath;
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 3;
        var pet = go.AddComponent<PetSupportController>();
        // Only this id differs between the pets built here.
        pet.id = id;
        pet.offSet = new Vector3(1.1f, 0.8f, 0f);
    }
}
