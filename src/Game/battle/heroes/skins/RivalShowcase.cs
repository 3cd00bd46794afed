using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// The sword hero against a rival of the same hero in the arena, each dressed from its own fight snapshot:
/// the player's in top gear, the rival in low gear under the crimson costume.
/// </summary>
public sealed class RivalShowcase : Behaviour
{
    public const string SceneName = "RivalShowcase";

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<RivalShowcase>();
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        var rival = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Rival", w = 9, a = 30, sn = 1 }, new Vector3(2.5f, TestArenaScene.GroundTop, 0f));
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword", w = 60, a = 60 }, new Vector3(-2.5f, TestArenaScene.GroundTop, 0f));
        rival.isEnemy = true;
        rival.FlipPlayer(true);
        mode.listPlayers.Remove(rival);
        mode.mController = hero;
    }
}
