using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using TestSupport;

namespace Game.Tests.Ui.Heroes;

/// <summary>
/// A headless game whose scene holds the panel stack over a fresh profile (or one the test shapes
/// first), with the game's panels registered and English texts.
/// </summary>
internal sealed class HeroChoiceGame : IDisposable
{
    public const string SceneName = "HeroChoiceTest";

    // Longer than the cover's fades and the panel's animation at 60 frames a second.
    public const int SettleFrames = 60;

    public HeroChoiceGame(Action<DataCreatePlayer>? shape = null)
    {
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        Manager.LoadPlayerCreated();
        shape?.Invoke(Profile);
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static DataCreatePlayer Profile => Manager.dataPlayerCreated!;

    public static List<PurchaseHeroData> Rows => ObjectDataManager.Instance!.inAppPurchaseHero!.purchaseHeroDatas;

    public QKPChooseCharacter Open()
    {
        var panel = QKPanel.Get<QKPChooseCharacter>();
        panel.Open();
        Settle();
        return panel;
    }

    public void Select(QKPChooseCharacter panel, int heroId)
    {
        panel.groupHeroToggle.SelectToggle(heroId);
        Settle();
    }

    public void Settle() => Game.RunFrames(SettleFrames);

    public static bool IsOpen(QKBasePanel panel) => QKPanel.stackPanel.Contains(panel.GetType());

    public static void AddSlot(DataCreatePlayer profile, int heroId, string name)
    {
        profile.AddSlot(heroId, name);
        if (!profile.characterUnlocks.Contains(heroId))
        {
            profile.characterUnlocks.Add(heroId);
        }
    }

    public void Dispose() => Game.Dispose();
}
