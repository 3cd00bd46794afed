using Game.Battle.Enemies;
using Game.Battle.Modes;

namespace Game.Battle.Bosses;

/// <summary>
/// A campaign stage whose boss comes at once, to look at a boss in a real map with its HUD: the first map's
/// boss stage, with the Goblin Warlord released beside the hero as soon as the fight starts.
/// </summary>
public sealed class BossStageShowcase : Behaviour
{
    public const string SceneName = "BossCampaignStage";

    /// <summary>The first map's last stage, whose last wave is its boss.</summary>
    public const int BossStage = 14;

    private bool _released;

    public static void Register() =>
        SceneLoader.Register(SceneName, scene =>
        {
            GameplayPVEScene.Build(scene, () => Ui.Hud.CampaignHud.Build(), BossStage);
            new GameObject("BossStageShowcase").AddComponent<BossStageShowcase>();
        });

    protected override void Update()
    {
        if (_released || ManagerModeBase.Instance is not { mController: { isControl: true } hero } mode)
        {
            return;
        }
        _released = true;
        var at = hero.GetPosition() + new Vector3(4.5f, 0f, 0f);
        mode.SpawnEnemy(new DataEnemyInfo(GoblinWarlord.Id, 5, false, 0, 0, 0f), at);
        mode.SpawnEnemy(new DataEnemyInfo(0, 5, false, 0, 0, 0f), at + new Vector3(2.5f, 0f, 0f));
    }
}
