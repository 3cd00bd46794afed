/*
 * Boots a headless game for the offer tests and gives them short ways to set its clock, tables and
 * purchases. The constructor registers scenes and resources, loads the profile, selects hero 0,
 * loads a scene with the panel stack and sets the clock last. The static helpers act on the game's
 * static instances, so they need a constructed OfferGame that has not been disposed. Tests hold it
 * in a using declaration, so the headless game ends with the test.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Offers;

/// <summary>
/// A headless game with the panel stack over a fresh profile (hero 0 selected) and the server clock set to a fixed
/// moment; the offer tables are the game's own until a test puts rows of its own in their place.
/// </summary>
internal sealed class OfferGame : IDisposable
{
    public const string SceneName = "OfferTest";
    /// <summary>
    /// Midday UTC leaves room to add hours without crossing a date: two hours later is 14:00 on the
    /// same day.
    /// </summary>
    public static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public OfferGame()
    {
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        // Fixes the language so that texts and number formats do not follow the machine running
        // the tests.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        // This builder runs when the scene is loaded, so it must be registered before LoadScene
        // below.
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        Manager.LoadPlayerCreated();
        // The selection takes a slot index rather than a hero id, so hero 0 must exist before its
        // index is looked up again.
        if (Manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            Manager.Slots.CreateHero(0, "Tester");
        }
        Manager.Slots.SelectPlayerStartGame(Manager.dataPlayerCreated.IndexOfHero(0));
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
        SetClock(Now);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static global::Game.Save.DataAccount Account => Manager.dataAccount!;

    public static QKPackageCondition Conditions => ObjectDataManager.Instance!.PackageCondition!;

    public static QKPackageData Packs => ObjectDataManager.Instance!.PackageDatas!;

    /// <summary>
    /// With known false the same moment is stored but marked as not coming from the server, which
    /// keeps offers shut.
    /// </summary>
    public static void SetClock(DateTime utc, bool known = true) => ServerClockWriter.Store(utc, known);

    /// <summary>Puts <paramref name="rows"/> in place of the offer rows, and one pack row per id in <paramref name="packs"/>.</summary>
    public static void UseRows(IEnumerable<PackageConditionData> rows, params (int Id, string Key)[] packs)
    {
        // Both tables are replaced as a whole. Repeating an id, as in (1, "a"), (1, "b"), gives
        // one offer two pack rows.
        Conditions.packageConditionDatas = [.. rows];
        Packs.packageDatas = [.. packs.Select(static p => Pack(p.Id, p.Key))];
    }

    /// <summary>
    /// The defaults make a daily offer of one hour that requires no other pack.
    /// </summary>
    public static PackageConditionData Row(int idPack, PackageType category, int duration = 3600, int idRequired = 0, bool daily = true) => new()
    {
        idPack = idPack,
        category = category,
        duration = duration,
        idRequired = idRequired,
        dailyOffer = daily,
        packName = "offer_title_flash_sale",
    };

    /// <summary>
    /// The key serves as the purchase counter's id and as the end of both store ids: "a" becomes
    /// "test.pack.a".
    /// </summary>
    public static PackData Pack(int id, string key) => new()
    {
        id = id,
        idExchange = key,
        price = 0.99f,
        originalPrice = 1.99f,
        idStoreAndroid = "test.pack." + key,
        idStoreIos = "test.pack." + key,
        rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10)],
    };

    /// <summary>
    /// Raises the purchase count alone; no store is asked and no reward is given.
    /// </summary>
    public static void Buy(string key) => Account.dataExchange.AddCount(key);

    public void Settle() => Game.RunFrames(40);

    /// <summary>
    /// The stack holds panel types, so being on it is not enough: the object must be active and its
    /// root visible too.
    /// </summary>
    public static bool IsShown(QKBasePanel panel) => panel.GameObject.ActiveSelf && panel.Root.Visible && QKPanel.stackPanel.Contains(panel.GetType());

    public void Dispose() => Game.Dispose();
}
