using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>
/// "LegacyLimitedOffer": the older menu's limited offers with a single pack and a multi pack on sale, the multi
/// page first; "LegacyLimitedOfferSingle": the single pack alone; "PetShop": the older menu's pet shop;
/// "LegacyFirstPurchase", "LegacyStarterPack": those offers' windows; "LegacyAdvancePack": the advance packs with
/// the design's packs in the player's list; "LegacyBuyTurnRaid": the raid-turn window of the first raid map;
/// "LegacyFundClaims": the claim list over one fund bought yesterday.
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
        SceneLoader.Register("PetShop", scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<PetShopOpener>());
        Window("LegacyFirstPurchase", TypeWindowInMainMenu.FirstPurchase, static _ => ClearFirstPurchaseStage());
        Window("LegacyStarterPack", TypeWindowInMainMenu.StarterPackage, null);
        Window("LegacyAdvancePack", TypeWindowInMainMenu.AdvancePackage, FillAdvancePacks);
        Window("LegacyBuyTurnRaid", TypeWindowInMainMenu.BuyTurnRaid, static _ =>
            SceneMainMenu.controls?.controlsUI.Window<Raid.ControlUIBuyTurnRaid>(TypeWindowInMainMenu.BuyTurnRaid)?.Init(0, null));
        Window("LegacyFundClaims", TypeWindowInMainMenu.InvestmentDailyMultiPackage, BuyFundYesterday);
        SceneLoader.Register("PetShop", scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<PetShopOpener>().window = TypeWindowInMainMenu.PetSupport);
        SceneLoader.Register("PetSuggest", scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<PetShopOpener>().window = TypeWindowInMainMenu.PetPresent);
    }

    /// <summary>Clears the first-purchase offer's stage at Normal, so the offer stands.</summary>
    public static void ClearFirstPurchaseStage()
    {
        if (ObjectDataManager.Instance?.firstpurchaseData?.firstPurchaseData is not { } offer)
        {
            return;
        }
        StageIds.ParseStageId(offer.stageShow, out _, out var map, out var stage);
        Campaign.MapLevelManager.Instance?.DoneLevelStateGame(TypeLevelMap.Normal, map, stage, 3, 60, 60, 0, 0);
    }

    /// <summary>Every design advance pack in the player's list, in design order.</summary>
    public static void FillAdvancePacks(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || ObjectDataManager.Instance?.advancePackData is not { } design)
        {
            return;
        }
        account.advancePackData.advanpackList = [.. design.advancePackageData.Select(static p => new UserAdvancePackState { id = p.id })];
    }

    private static void BuyFundYesterday(GameManager game)
    {
        if (game.dataPlayerCreated is not { } profile || ObjectDataManager.Instance?.listInvestmentData is not [var fund, ..])
        {
            return;
        }
        profile.listInvestmentPlayerPrefData.Clear();
        profile.listInvestmentPlayerPrefData.Add(new InvestmentPlayerPrefData
        {
            id = fund.id,
            claimedDay = 0,
            claimedDate = new TimeInGame(ServerClock.ServerTime.AddDays(-1)),
            totalDay = fund.package1TotalDay,
        });
    }

    private static void Window(string name, TypeWindowInMainMenu kind, Action<GameManager>? prepare) =>
        SceneLoader.Register(name, scene =>
        {
            var menu = Shop.OlderShopScenes.Menu(scene);
            var opener = menu.GameObject.AddComponent<WindowOpener>();
            (opener.kind, opener.prepare, opener.game) = (kind, prepare, menu.Game);
        });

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

    // Waits for the server's time, so day rules and the prices see the day.
    private sealed class WindowOpener : Behaviour
    {
        public TypeWindowInMainMenu kind;
        public Action<GameManager>? prepare;
        public GameManager game = null!;

        protected override void Update()
        {
            if (!UtilityGame.haveTimeServer)
            {
                return;
            }
            Enabled = false;
            prepare?.Invoke(game);
            SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(kind);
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
