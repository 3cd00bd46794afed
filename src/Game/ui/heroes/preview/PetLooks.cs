using Game.Ui.MainMenu;

namespace Game.Ui.Heroes.Preview;

/// <summary>Which skeleton draws a support pet on a card: the pet's own when its resources hold one, else the menu's fairy.</summary>
public static class PetLooks
{
    public static string SkeletonPathOf(int petId)
    {
        var own = UtilityGame.GetSkeletonDataAssetPet(petId);
        return own.IsStandIn || !Resources.Registry.Exists(own.Source) ? MenuPetLooks.SkeletonPath : own.Source;
    }
}
