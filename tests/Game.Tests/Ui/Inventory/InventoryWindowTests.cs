/*
 * Takes four pictures of the inventory in a real window, one for each entry of _shots. Each pass
 * registers the content, loads the entry's scene and adds a Player component that carries the
 * entry's two delegates. Player performs the action at frame 60, then stops time once the hold
 * condition is true, so that the picture shows that moment. The path of each picture goes to the
 * test output; the test asserts nothing about its content.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Inventory;

/// <summary>The inventory in the window in the middle of what a player does: selling, the costume page, a combine's result and a craft's icon in flight.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryWindowTests(ITestOutputHelper output)
{
    // Each shot: its scene, what the player does once it has settled, and the moment the picture holds (time stops there).
    private static readonly (string Name, string Scene, Action<QKPanelInventory> Act, Func<QKPanelInventory, bool> Hold)[] _shots =
    [
        ("selling", InventoryScenes.InventoryName, static p => p.Page<PanelEquipItem>().View.Sell.Click(), static _ => true),
        ("costumes", InventoryScenes.InventoryName, static p => p.SelectTab(InventoryTypeTab.Costume), static _ => true),
        ("combined", InventoryScenes.CombineName, static p => p.Page<PanelCombine>().Combine(0f), static p => p.Page<PanelCombine>().View.Boxes[3].item is not null),
        ("crafted", InventoryScenes.CraftName, static p => p.Page<PanelCraft>().View.Craft.Click(), static p => p.Page<PanelCraft>().View.RecipeBox.View.Root.Alpha < 0.6f),
    ];

    [WindowFact]
    public void SellingTheCostumesACombineAndACraftInTheWindow()
    {
        foreach (var (name, scene, act, hold) in _shots)
        {
            var path = WindowGame.Shoot(Open, 1280, 720, "Inventory-" + name, 900, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                // The language is chosen before the scene loads, so the texts the scene builds are
                // in English whatever was stored before.
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(scene);
                var player = new GameObject("Player");
                // Keeps the player object alive across scene changes; it must still be there to
                // act and to hold the moment.
                ObjectLifetime.DontDestroyOnLoad(player);
                var shooter = player.AddComponent<Player>();
                (shooter.act, shooter.hold) = (act, hold);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Inventory", HostOptions.FindContentRoot(), width, height);

    private sealed class Player : Behaviour
    {
        /// <summary>
        /// AddComponent takes no arguments, so both delegates start as harmless defaults and are
        /// assigned right after the component is added, before the frame that uses them.
        /// </summary>
        public Action<QKPanelInventory> act = static _ => { };
        public Func<QKPanelInventory, bool> hold = static _ => true;
        private int _frame;

        protected override void Update()
        {
            var panel = QKPanel.Get<QKPanelInventory>();
            // The count reaches 60 once, so the action runs a single time. The hold condition is
            // first asked at frame 61: a shot that holds on "true" stops there, while the combine
            // waits until its fourth box has an item.
            if (++_frame == 60)
            {
                act(panel);
            }
            else if (_frame > 60 && hold(panel))
            {
                // A zero time scale freezes animation that follows game time, and disabling the
                // component ends its updates, so the condition is not asked again.
                Time.TimeScale = 0f;
                Enabled = false;
            }
        }

        /// <summary>
        /// Time scale is static and would otherwise stay at zero for the next shot's scene.
        /// </summary>
        protected override void OnDestroy() => Time.TimeScale = 1f;
    }
}
