/*
 * Renders one 1280 by 720 shot of the accessories window for each entry in a table that pairs a
 * scene name with an action on the window's controller. The test registers a scene under that
 * name, and the scene builds the older main menu over a seeded wallet and attaches a small
 * behaviour to it. That behaviour opens the window, lets it run for some frames and then performs
 * the entry's action a single time. No picture is compared: the test writes the paths out for a
 * person to look at, and fails only if something throws.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>Shots of the accessories window's states: each section, sell mode, the item popup, the chooser, the full-bag popup and the buy window.</summary>
[Collection(SceneCollection.Name)]
public sealed class LegacyAccessoriesWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Entries that ignore their argument reach their state through the menu, the event dispatcher
    /// or the slot purchase, and still run with the accessories window already open beneath them.
    /// </summary>
    private static readonly (string Scene, Action<ControlUIAccessories> Drive)[] _states =
    [
        ("AccMaterials", w => w.Inventory!.View.Tabs[(int)InventorySection.Material].OnSelectTab()),
        ("AccOthers", w => w.Inventory!.View.Tabs[(int)InventorySection.Other].OnSelectTab()),
        ("AccSellMode", w =>
        {
            w.Inventory!.OnClickSell();
            w.Inventory.OnClickConfirminPopup([TypeResources.Accessory], [RarityAccessoryType.PUNK, RarityAccessoryType.BASIC]);
        }),
        ("AccPopup", w => w.Inventory!.View.Cells.Values.First(c => c.View.Root.Visible).Cells[0].OnClickItem()),
        ("AccPopupMaterial", w =>
        {
            w.Inventory!.View.Tabs[(int)InventorySection.Material].OnSelectTab();
            // The second cell of a visible row must hold an item; First throws when the seeded
            // wallet gives no such row, so the seed and this entry have to change together.
            w.Inventory.SelectMaterial(w.Inventory.View.Cells.Values.First(c => c.View.Root.Visible && c.Cells.Count > 1 && c.Cells[1].item is not null).Cells[1]);
        }),
        ("AccChooser", _ => OlderMenuClicks.Keep(TypeWindowInMainMenu.ChoseItemSell)),
        ("AccFullSlot", _ => EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = () => { }, typeSlot = TypeResources.Materials })),
        ("AccBuySlot", _ => SlotBags.OpenPurchase(GameManager.Current, TypeResources.Accessory, keepParent: true)),
        ("AccHowTo", w => w.OpenGui()),
    ];

    [WindowFact]
    public void EveryStateOfTheWindow()
    {
        foreach (var (scene, drive) in _states)
        {
            var path = WindowGame.Shoot(Open, 1280, 720, scene, 150, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.Register(scene, s =>
                {
                    Game.Ui.MainMenu.MenuProfile.Ensure();
                    AccessoriesScenes.Seed(GameManager.Current.Wallet);
                    var menu = OlderMainMenuScene.Build(s);
                    // The action is assigned after the component is added, which is early enough
                    // because the driver first reads it on its fortieth update.
                    menu.GameObject.AddComponent<Driver>().drive = drive;
                });
                SceneLoader.LoadScene(scene);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Accessories", HostOptions.FindContentRoot(), width, height);

    private sealed class Driver : Behaviour
    {
        private int _frames;

        public Action<ControlUIAccessories>? drive;

        protected override void Update()
        {
            _frames++;
            // Update 2 opens the window and update 40 acts on it, leaving 38 updates for it to
            // load and lay out. Acting sooner could find no window or no inventory.
            if (_frames == 2)
            {
                OlderMenuClicks.Replace(TypeWindowInMainMenu.Accessories);
            }
            else if (_frames == 40)
            {
                // Switched off before the action runs, so the state is driven once and then left
                // alone for the shot.
                Enabled = false;
                drive!(SceneMainMenu.controls!.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!);
            }
        }
    }
}
