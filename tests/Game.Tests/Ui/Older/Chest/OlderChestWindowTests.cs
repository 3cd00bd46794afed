/*
 * Takes a window shot of two scenes, the chest tab after a multi opening and the black market
 * after a purchase. The setup registers scenes and resources, sets the language to English, loads
 * the scene and adds a driver object. The driver's behaviour counts updates and acts once, at a
 * set frame. The result is the path of each shot, written to the test output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.BlackMarket;
using Game.Ui.Older.Chest;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.Chest;

/// <summary>The older chest tab's ten results and the black market with a sold offer, in the window.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderChestWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TenChestResultsAndTheBlackMarketWithASoldOffer()
    {
        foreach (var (scene, driver) in new (string, Action<GameObject>)[]
        {
            (ChestScenes.Name, o => o.AddComponent<OpenTen>()),
            (BlackMarketScenes.Name, o => o.AddComponent<BuyOne>()),
        })
        {
            var path = WindowGame.Shoot(Open, 1280, 720, scene + "Shot", 200, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(scene);
                var driven = new GameObject("Driver");
                // Marks the driver to outlive scene changes, so that its frame count is not lost
                // with the scene it was made in.
                ObjectLifetime.DontDestroyOnLoad(driven);
                driver(driven);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Older chests", HostOptions.FindContentRoot(), width, height);

    private sealed class OpenTen : Behaviour
    {
        private int _frames;

        protected override void Update()
        {
            // The count rises before the test, and equality with 40 lets the action run on one
            // update only. If no tab is found on that update, the driver does nothing on later
            // ones either.
            if (++_frames != 40 || ObjectLifetime.FindObjectOfType<TabUiChest>() is not { } tab)
            {
                return;
            }
            // Credited before the opening, so that Open finds the 300 souls in the wallet.
            GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 300, "test", "");
            tab.chestItems[0].Open(UIItemChest.Multi);
        }
    }

    private sealed class BuyOne : Behaviour
    {
        private int _frames;

        protected override void Update()
        {
            if (++_frames != 60 || ObjectLifetime.FindObjectOfType<ControlUIBlackMarket>() is not { } window)
            {
                return;
            }
            window.allViewOfshop[0].OnClickBuyItem();
        }
    }
}
