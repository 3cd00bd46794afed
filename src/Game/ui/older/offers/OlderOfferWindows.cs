/*
 * Adds the builders of the offer windows and the pet shop windows to one registry in a single
 * call, refusing a null registry before anything is added.
 */
namespace Game.Ui.Older.Offers;

/// <summary>The older menu's offer windows in its registry.</summary>
public static class OlderOfferWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUILimitedOfferBuilder.Register(registry);
        OfferNoticeBuilder.Register(registry);
        PetShop.ControlPetSupportBuilder.Register(registry);
        OneTimeOfferBuilder.RegisterAll(registry);
        PetShop.ControlUIPetSuggestBuilder.Register(registry);
    }
}
