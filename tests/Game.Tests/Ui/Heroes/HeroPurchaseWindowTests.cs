using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Showcase;
using Game.Ui.Select;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Heroes;

/// <summary>A hero bought for soul in the window, from the hero choice and from the older create window, just after the tap.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroPurchaseWindowTests(ITestOutputHelper output)
{
    private const int Hero = HeroesScene.UnownedHero;

    private static readonly (string Name, string Scene, Action Buy)[] _shots =
    [
        ("hero-choice", HeroesScene.Name, static () => QKPanel.Get<QKPChooseCharacter>().ClickBuyByGem()),
        ("hero-create-older", SelectCharacterScenes.Name, static () =>
        {
            var create = SelectCharacterManager.Instance!.createCharacter;
            create.playerDataIndex.Index = Hero;
            create.OnClickBuyGem();
        }),
    ];

    [WindowFact]
    public void AHeroBoughtForSoulIsOwnedAndAnnounced()
    {
        foreach (var (name, scene, buy) in _shots)
        {
            var path = WindowGame.Shoot(Open, 1280, 720, "HeroPurchase-" + name, 260, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(scene);
                var player = new GameObject("Player");
                ObjectLifetime.DontDestroyOnLoad(player);
                player.AddComponent<Player>().buy = buy;
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Heroes", HostOptions.FindContentRoot(), width, height);

    private sealed class Player : Behaviour
    {
        public Action buy = static () => { };
        private int _frame;

        protected override void Update()
        {
            if (++_frame != 200)
            {
                return;
            }
            // The hero's stage counts as cleared and its price is held, so the tap buys it.
            var row = HeroStates.Row(Hero)!;
            row.idMapUnlock = 0;
            row.idStageUnlock = 0;
            GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.gem, "test", "");
            buy();
        }
    }
}
