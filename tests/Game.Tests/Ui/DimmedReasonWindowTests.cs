using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui;

/// <summary>A dimmed button pressed in the window: the toast says why, over the screen it belongs to.</summary>
[Collection(SceneCollection.Name)]
public sealed class DimmedReasonWindowTests(ITestOutputHelper output)
{
    // The press comes a settled moment after the screen opens; the picture is taken while the toast stands open.
    private const int PressFrame = 90;
    private const int ShotFrame = PressFrame + 40;

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ADimmedUpgradeAndADimmedEquipSayWhyInTheWindow(int width, int height)
    {
        // The amulet stands at the hero's level in this scene.
        Shoot("upgrade-reason", width, height, UpgradeScenes.UpgradeName, () => QKPanel.Get<QKPUpgrade>().View.Rows[3].BtnUpgrade.Click());
        Shoot("equip-reason", width, height, InventoryScenes.InventoryName, PressEquipTooEarly);
    }

    // A level-5 ring for a hero at shown level 1: its information opens with Equip dimmed, and the press asks for the level.
    private static void PressEquipTooEarly()
    {
        var hero = PanelEquipItem.CurrentHero(Game.App.GameManager.Current)!;
        hero._lvPlayer = 0;
        hero.IdAccessory = [-1, -1];
        var ring = GameManager.Current.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 3, 0);
        var grid = QKPanel.Get<QKPanelInventory>().Page<PanelEquipItem>();
        grid.RefreshScroll(0, true);
        grid.OnItemClick(grid._data.IndexOf(ring));
        QKPanel.Get<QKPItemViewInfomation>().View.Use.Click();
    }

    private void Shoot(string name, int width, int height, string scene, Action press)
    {
        Presser? presser = null;
        var path = WindowGame.Shoot(Open, width, height, "dimmed-" + name, ShotFrame, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(scene);
            presser = new GameObject("Presser").AddComponent<Presser>();
            presser.Press = press;
            presser.Expect = () => ExpectedSaid(name);
            ObjectLifetime.DontDestroyOnLoad(presser.GameObject);
        });
        output.WriteLine(path);
        Assert.NotNull(presser?.Said);
        Assert.Equal(presser.Expected, presser.Said);
    }

    private static string ExpectedSaid(string name) => name == "upgrade-reason"
        ? Localize.GetFormatedLocalizedString(UpgradeRefusalText.HeroLevelKey, 61)
        : MessageTexts.LevelRequired(5);

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Dimmed reasons", HostOptions.FindContentRoot(), width, height);

    private sealed class Presser : Behaviour
    {
        private int _frames;

        public Action? Press { get; set; }

        public Func<string>? Expect { get; set; }

        /// <summary>What the toast said a moment after the press, and what it should have said.</summary>
        public string? Said { get; private set; }

        public string? Expected { get; private set; }

        protected override void Update()
        {
            if (++_frames == PressFrame)
            {
                Press?.Invoke();
            }
            else if (_frames == PressFrame + 2)
            {
                Said = QKToast.instance?.txtMessage.Text;
                Expected = Expect?.Invoke();
            }
        }
    }
}
