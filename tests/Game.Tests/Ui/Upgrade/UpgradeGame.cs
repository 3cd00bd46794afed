/*
 * Starts a headless game for the upgrade and rebirth tests and gives them short ways to set and
 * read its state. The constructor registers scenes and resources, starts tracking, loads or
 * creates the profile, selects hero 0 and only then loads a scene with the panel stack. The static
 * members read the current `GameManager`, so they are usable only while such a game is running.
 * Wallet changes made here carry the source "test", which `Spends` leaves out.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Ui.Upgrade;

/// <summary>
/// A headless game whose scene holds the panel stack, over a profile with hero 0 "Tester" selected and analytics
/// logging, so a test can read what was spent under which source. The hero's level and wallet are set per test.
/// </summary>
internal sealed class UpgradeGame : IDisposable
{
    public const string SceneName = "UpgradeTest";
    public const int SettleFrames = 40;

    public UpgradeGame(string? userData = null)
    {
        Game = HeadlessGame.Start(userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        // Set before the scene initialises the language, so that texts do not depend on the
        // machine running the tests.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        BaseTracking.Of(Manager).Init();
        // Only registers the builder; it runs when the scene is loaded below. The language is
        // initialised before the panel component is added.
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        Manager.LoadPlayerCreated();
        // A folder from an earlier game already holds hero 0. Creating the hero only when absent
        // keeps saved progress for restart tests.
        if (Manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            Manager.Slots.CreateHero(0, "Tester");
        }
        // The index is looked up again because the hero may have been created just above.
        Manager.Slots.SelectPlayerStartGame(Manager.dataPlayerCreated.IndexOfHero(0));
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static DataPlayer Hero => Manager.currentDataPlayer!;

    public static ResourcesUtil Wallet => Manager.Wallet;

    public void Settle() => Game.RunFrames(SettleFrames);

    public static void SetHeroLevel(int level) => Manager.HeroLv!.SetLevel(level);

    /// <summary>
    /// Reaches the amount through ordinary wallet calls: what is held is taken out, then the new
    /// amount is added. Going from 1000 to 10 subtracts 1000 and adds 10. For 0 the second step is
    /// skipped and the wallet stays empty.
    /// </summary>
    public static void SetResource(TypeResourcesValue currency, long amount)
    {
        var held = Wallet.GetResource(currency);
        if (held > 0)
        {
            Wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        if (amount > 0)
        {
            Wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
        }
    }

    /// <summary>The spends logged since the start, as "id value source source_id".</summary>
    public List<string> Spends() =>
        [.. AnalyticsLogFile.Read(Game).Where(l => l.Name == "spend_resource" && l["source"] != "test")
            .Select(l => l["item_id"] + " " + l["value"] + " " + l["source"] + " " + l["source_id"])];

    /// <summary>
    /// Being listed in the scene is not enough to count as shown; the popup must also be active and
    /// visible. The query runs when it is enumerated, so it reflects that moment.
    /// </summary>
    public static IEnumerable<QKPPopup> ShownPopups() =>
        QKPanel.Control!.listPanelInScene.OfType<QKPPopup>().Where(p => p.GameObject.ActiveSelf && p.Root.Visible);

    /// <summary>
    /// Needs three things at once: an active object, a visible root and the panel's type on the
    /// stack.
    /// </summary>
    public static bool IsShown(QKBasePanel panel) => panel.GameObject.ActiveSelf && panel.Root.Visible && QKPanel.stackPanel.Contains(panel.GetType());

    public void Dispose() => Game.Dispose();
}
