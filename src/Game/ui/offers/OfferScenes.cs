using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Offers;

/// <summary>
/// The offers on their own, to look at: "Offers" arms every kind the way the home screen does and opens the chain,
/// "Offers" + a kind name ("OffersFlashSale" ...) that kind's popup alone. The saved profile is used, hero 0 when fresh,
/// at level 10 with the offers' stages started and the server clock taken from the device.
/// </summary>
public static class OfferScenes
{
    public const string Name = "Offers";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, _ => Build(null));
        foreach (var kind in Enum.GetValues<PackageType>())
        {
            SceneLoader.Register(Name + kind, _ => Build(kind));
        }
    }

    private static void Build(PackageType? kind)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        manager.HeroLv?.SetLevel(9);
        foreach (var stage in (int[])[10103, 10105])
        {
            if (!profile.listStageStarted.Contains(stage))
            {
                profile.listStageStarted.Add(stage);
            }
        }
        ServerClockWriter.StoreDeviceTime(hasServerTime: true);
        // The arena sale and the surprise sale wait for a played mode.
        PopupPackageManager.CheckPlayArena();
        PopupPackageManager.CheckPlaySurvival();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().kind = kind;
    }

    private sealed class Opener : Behaviour
    {
        public PackageType? kind;

        protected override void Start()
        {
            if (kind is { } one)
            {
                PopupPackageManager.TryOpenPackage(one);
            }
            else
            {
                PopupPackageManager.TryOpenInMain();
            }
        }
    }
}
