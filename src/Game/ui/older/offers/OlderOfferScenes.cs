using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>
/// "LegacyLimitedOffer": the older menu's limited offers with a single pack and a multi pack on sale, the multi
/// page first; "LegacyLimitedOfferSingle": the single pack alone; "PetShop": the older menu's pet shop; "PetSuggest":
/// the small window pointing at it.
/// </summary>
public static class OlderOfferScenes
{
    public const int SinglePack = 1;
    public const int MultiPack = 2;

    public static void RegisterAll()
    {
        SceneLoader.Register("LegacyLimitedOffer", scene => Build(scene, MultiPack, SinglePack));
        SceneLoader.Register("LegacyLimitedOfferSingle", scene => Build(scene, SinglePack));
        SceneLoader.Register("PetShop", scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<PetShopOpener>().window = TypeWindowInMainMenu.PetSupport);
        SceneLoader.Register("PetSuggest", scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<PetShopOpener>().window = TypeWindowInMainMenu.PetPresent);
    }

    /// <summary>Arms the packs an hour ago, so each is on sale now, in the order given.</summary>
    public static void Arm(params int[] packs)
    {
        ArgumentNullException.ThrowIfNull(packs);
        if (GameManager.Current.dataAccount is not { } account)
        {
            return;
        }
        var offers = account.limitedOffer ??= new UserLimitedOffer();
        var start = UtilityGame.CurrentTimeServerTimeZoneZero.AddHours(-1);
        foreach (var id in packs)
        {
            if (ObjectDataHelper.GetLimitedOfferDataPack(id) is { } pack)
            {
                offers.AddPack(pack, start);
            }
        }
    }

    private static void Build(Scene scene, params int[] packs)
    {
        var menu = Shop.OlderShopScenes.Menu(scene);
        menu.GameObject.AddComponent<Opener>().packs = packs;
    }

    private sealed class PetShopOpener : Behaviour
    {
        public TypeWindowInMainMenu window;

        protected override void Update()
        {
            Enabled = false;
            SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(window);
        }
    }

    private sealed class Opener : Behaviour
    {
        public int[] packs = [];

        protected override void Update()
        {
            if (!UtilityGame.haveTimeServer)
            {
                return;
            }
            Enabled = false;
            Arm(packs);
            SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedOffer);
        }
    }
}
