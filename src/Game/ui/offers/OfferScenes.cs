using Engine.Rendering;
using Game.App;
using Game.Economy.Offers;
using Game.Net;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Offers;

/// <summary>
/// The offers on their own, to look at: "Offers" arms every kind the way the home screen does and opens the chain,
/// "Offers" + a kind name ("OffersFlashSale" ...) that kind's popup alone. The saved profile is used, hero 0 when fresh,
/// at level 10 with the offers' stages started and the server clock taken from the device. "MightySquad" opens the squad
/// offer, "MightySquadSelect" its hero choice for the second paid pack.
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
        SceneLoader.Register(SquadName, _ => Build(null, SquadShown));
        SceneLoader.Register(SquadSelectName, _ => Build(null, SelectShown));
    }

    public const string SquadName = "MightySquad";
    public const string SquadSelectName = "MightySquadSelect";

    private const int SquadShown = 1;
    private const int SelectShown = 2;

    private static void Build(PackageType? kind, int show = 0)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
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
        PopupPackageManager.CheckPlayArena(manager);
        PopupPackageManager.CheckPlaySurvival(manager);
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.kind = kind;
        opener.show = show;
        opener.game = manager;
    }

    private sealed class Opener : Behaviour
    {
        public PackageType? kind;
        public int show;
        public GameManager game = null!;

        protected override void Start()
        {
            if (show == SquadShown)
            {
                QKPanel.Get<Squad.QKPMightySquad>().Open(true);
            }
            else if (show == SelectShown && Squad.QKPMightySquad.Table?.listData is { Count: > 2 } rows)
            {
                QKPanel.Get<Squad.QKPMightySquadSelect>().OpenAndInit(rows[2]);
            }
            else if (kind is { } one)
            {
                PopupPackageManager.TryOpenPackage(one);
            }
            else
            {
                PopupPackageManager.TryOpenInMain(game);
            }
        }
    }
}
