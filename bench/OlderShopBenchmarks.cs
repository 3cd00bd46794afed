/*
 * Drives four parts of one loaded menu scene, each prepared in setup and kept in a field for its
 * benchmark. Setup order matters: the packs are armed before the offer window opens, the survival
 * window is reached by clicking through the mode window, and the buy-items popup gets its request
 * before its search is timed. Frames are run after the opening and closing steps so that the
 * windows can settle before the next one is used.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;
using Game.Ui.Older.Survival;
using TestSupport;

namespace Bench;

/// <summary>
/// The older menu's shop, warm: the open shop turned to a tab (two turns an operation), the buy-items popup's
/// search for the rows that cover 5000 missing soul, the limited-offer carousel rebuilt over ten packs with
/// its layout frame, and the survival window's power-up box filled for a stage.
/// </summary>
[MemoryDiagnoser]
public class OlderShopBenchmarks
{
    private const int Packs = 10;

    private HeadlessGame _game = null!;
    private ControlUIShop _shop = null!;
    private ControlUIBuyItems _buyItems = null!;
    private ControlUILimitedOffer _offers = null!;
    private PowerUpRow _powerUps = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        MenuProfile.Ensure();
        LanguageManager.SetLanguageSelected();
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        _game.RunUntil(() => SceneMainMenu.controls is not null, 300, "the older menu");
        _game.RunFrames(60);
        var ui = SceneMainMenu.controls!.controlsUI;

        // Must come before the window opens, since the count check below expects the carousel to
        // show the armed packs.
        ArmTenPacks();
        ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.LimitedOffer);
        _game.RunFrames(40);
        _offers = ui.Window<ControlUILimitedOffer>(TypeWindowInMainMenu.LimitedOffer)!;
        // Stops the run if the carousel holds another number of packs, because the timings would
        // then describe a different load.
        if (_offers.listObjectActive.Count != Packs)
        {
            throw new InvalidOperationException($"The carousel shows {_offers.listObjectActive.Count} packs, not {Packs}.");
        }
        _offers.Close();
        _game.RunFrames(40);

        ControlUIPanelBottom.SurvivalOnClick();
        _game.RunFrames(40);
        ui.Window<Game.Ui.Older.Modes.ControlUIMode>(TypeWindowInMainMenu.Mode)!.ButtonPlayOnClick();
        _game.RunFrames(40);
        _powerUps = ui.Window<ControlRequestServival>(TypeWindowInMainMenu.Survival)!.powerUps;
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Mode);
        _game.RunFrames(40);

        _buyItems = PopupManager.Instance.GetPoup<ControlUIBuyItems>(PopupType.BuyItem)!;
        // StartIndex takes no arguments, so the amount and tab that BestRows searches for are the
        // ones given here.
        _buyItems.UpdateInfo(5000, UtilityGame.NotificationNotEnoughSoul, TypeTabShop.Soul);

        _shop = ControlUIShop.Current!;
        _shop.OpenOn(TypeTabShop.Soul);
        _game.RunFrames(40);
        // Visits both tabs once before timing, so the first-visit cost of either stays out of the
        // results.
        TurnTabs();
        _game.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void TurnTabs()
    {
        _shop.OpenOn(TypeTabShop.Package);
        // Ending on the Soul tab, where setup also leaves the shop, makes both calls in each
        // operation a real change of tab.
        _shop.OpenOn(TypeTabShop.Soul);
    }

    [Benchmark]
    public int BestRows() => _buyItems.StartIndex();

    [Benchmark]
    public int CarouselOfTenPacks()
    {
        // The window was closed in setup, and the rebuild works on that kept instance without
        // opening it again.
        _offers.Init();
        _game.RunFrames(1);
        return _offers.listObjectActive.Count;
    }

    [Benchmark]
    public void PowerUpBoxUpdate() => _powerUps.Fill(3);

    // The design ships three packs; seven more, copies of them under new ids, make the ten.
    private static void ArmTenPacks()
    {
        var design = ObjectDataManager.Instance!.limitedofferData!.listLimitedOfferData;
        // A copy is needed because the loop below adds to the same list, and sources must come
        // from the shipped packs only.
        var shipped = design.ToArray();
        for (var id = 100; design.Count < Packs; id++)
        {
            // With three shipped packs, the list grows from 3 to 10 and the sources run 0, 1, 2,
            // 0, 1, 2, 0 under ids 100 to 106. An empty shipped list would fail here with a
            // division by zero.
            var source = shipped[design.Count % shipped.Length];
            design.Add(new LimitedOfferPackData
            {
                id = id,
                type = source.type,
                listBundle = source.listBundle,
                duration = source.duration,
                timeRepeat = source.timeRepeat,
                maxBuy = source.maxBuy,
            });
        }
        // Drops the account's existing pack entries before arming every id in the design, so
        // earlier progress does not affect which packs show.
        GameManager.Current.dataAccount!.limitedOffer?.dataPackList.Clear();
        OlderOfferScenes.Arm([.. design.Select(static p => p.id)]);
    }
}
