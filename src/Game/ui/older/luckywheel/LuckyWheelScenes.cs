/*
 * Registers four named scenes that share one build routine and differ only in the wheel type and
 * two flags. Building tops up the wallet, creates a host for the older window registry and puts an
 * Opener on that host. The Opener then opens either the chooser or a wheel in its Start, and the
 * draw scene goes on to start a draw on the wheel it has just opened.
 */
using Game.App;
using Game.Economy;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;
using Game.Ui.Rookie;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// The lucky wheels on their own, with coins to draw: "LuckyWheel" (Peasant), "LuckyWheelRoyal", "LuckyChooser"
/// (the choice of wheel), and "LuckyWheelSpin" (a Peasant draw under way).
/// </summary>
public static class LuckyWheelScenes
{
    public const string PeasantName = "LuckyWheel";
    public const string RoyalName = "LuckyWheelRoyal";
    public const string ChooserName = "LuckyChooser";
    public const string SpinName = "LuckyWheelSpin";
    public const long SeededCoins = 20;

    public static void RegisterAll()
    {
        SceneLoader.Register(PeasantName, _ => Build(ControlUILuckyPrizeWheel.TypeLuckyPrize.Peasant, chooser: false, draw: false));
        SceneLoader.Register(RoyalName, _ => Build(ControlUILuckyPrizeWheel.TypeLuckyPrize.Royal, chooser: false, draw: false));
        SceneLoader.Register(ChooserName, _ => Build(ControlUILuckyPrizeWheel.TypeLuckyPrize.Peasant, chooser: true, draw: false));
        SceneLoader.Register(SpinName, _ => Build(ControlUILuckyPrizeWheel.TypeLuckyPrize.Peasant, chooser: false, draw: true));
    }

    private static void Build(ControlUILuckyPrizeWheel.TypeLuckyPrize type, bool chooser, bool draw)
    {
        RookieScenes.Prepare();
        var wallet = GameManager.Current.Wallet;
        foreach (var coin in (ReadOnlySpan<TypeResourcesValue>)[TypeResourcesValue.CoinNormal, TypeResourcesValue.CoinVip])
        {
            // Adds only the shortfall, so rebuilding a scene doesn't pile up coins: a wallet
            // holding 5 gets 15, and one holding 20 or more is left alone.
            var held = wallet.GetResource(coin);
            if (held < SeededCoins)
            {
                wallet.AddResource(TypeResources.Resources, (int)coin, SeededCoins - held, "showcase", "");
            }
        }
        var registry = RewardWindowsScene.OlderHost(chooser ? ChooserName : PeasantName);
        var opener = registry.GameObject.AddComponent<Opener>();
        // Start reads these fields, so all four must be set before it runs; the registry is used
        // there without a null check.
        opener.registry = registry;
        opener.type = type;
        opener.chooser = chooser;
        opener.draw = draw;
    }

    private sealed class Opener : Behaviour
    {
        public PanelController? registry;
        public ControlUILuckyPrizeWheel.TypeLuckyPrize type;
        public bool chooser;
        public bool draw;

        protected override void Start()
        {
            // The chooser returns early, so type and draw have no effect when this flag is set.
            if (chooser)
            {
                registry!.OpenPopupAndKeepParent(TypeWindowInMainMenu.LuckyPrize);
                return;
            }
            var wheel = registry!.GetPanelControl<ControlUILuckyPrizeWheel>(TypeWindowInMainMenu.LuckyPrizeWheel)!;
            // The type is set on the window before it is opened, so the wheel is already chosen
            // when the opening code runs.
            wheel.type = type;
            registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.LuckyPrizeWheel);
            if (draw)
            {
                // A showcase draw skips the online check, as a test build does.
                UtilityGame.IS_TEST = true;
                wheel.DrawOne();
                UtilityGame.IS_TEST = false;
            }
        }
    }
}
