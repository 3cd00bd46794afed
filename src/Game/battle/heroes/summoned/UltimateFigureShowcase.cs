/*
 * Runs a demo scene in which a hero repeatedly summons its ultimate figure. RegisterAll ties each
 * scene name to a Build call with a hero, costume and figure path; Build lays out the test arena
 * and adds this component to its BattleManager. Start then places the hero and the dummies, and
 * Update summons the figure whenever none is active.
 */
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Save;

namespace Game.Battle.Heroes.Summoned;

/// <summary>
/// Calls an ultimate figure in beside its hero in the arena, facing a row of dummies, and again each time it is
/// gone: "GodOfWarShowcase" and "VoidCreatureShowcase", with "Hitech" and "God" for the costumes that change them.
/// </summary>
public sealed class UltimateFigureShowcase : Behaviour
{
    public const string GodOfWarScene = "GodOfWarShowcase";
    public const string VoidCreatureScene = "VoidCreatureShowcase";
    public const int WarmaniacHeroId = 4;

    public int heroId;
    public int skin = -1;
    public string figurePath = "";

    private PlayerController? _hero;
    private PetController? _figure;

    public static void RegisterAll()
    {
        SceneLoader.Register(GodOfWarScene, scene => Build(scene, WarmaniacHeroId, -1, UltimateFigureTemplates.GodOfWarPath));
        SceneLoader.Register(GodOfWarScene + "Hitech", scene => Build(scene, WarmaniacHeroId, SkillUltiGodOfWar.IdSkinHitech, UltimateFigureTemplates.GodOfWarPath));
        SceneLoader.Register(VoidCreatureScene, scene => Build(scene, MageTemplates.MageHeroId, -1, UltimateFigureTemplates.VoidCreaturePath));
        SceneLoader.Register(VoidCreatureScene + "God", scene => Build(scene, MageTemplates.MageHeroId, MageController.IdSkinGod, UltimateFigureTemplates.VoidCreaturePath));
    }

    public static void Build(Scene scene, int heroId, int skin, string figurePath)
    {
        TestArenaScene.Build(scene);
        // The component has to sit on BattleManager, because Start and Update fetch
        // ManagerTestMode from their own object.
        var show = GameObject.Find("BattleManager")!.AddComponent<UltimateFigureShowcase>();
        show.heroId = heroId;
        show.skin = skin;
        show.figurePath = figurePath;
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        var hero = HeroArenaShowcase.PlaceHero(mode, new DataPlayerInGamePlay { h = heroId, l = 6, n = "Hero", sn = skin }, -6f);
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f, 3f])
        {
            mode.SpawnDummy(300, x);
        }
        _hero = hero;
    }

    protected override void Update()
    {
        // Summoning waits until the hero has control and half a second has passed. A null _figure
        // fails the last pattern, so the first summon takes the same path as the later ones, which
        // follow once the previous figure is inactive.
        if (_hero is not { isControl: true } hero || Time.Elapsed < 0.5f || _figure is { GameObject.ActiveSelf: true })
        {
            return;
        }
        _figure = GetComponent<ManagerTestMode>()!.SpawnSummon(hero, figurePath);
    }
}
