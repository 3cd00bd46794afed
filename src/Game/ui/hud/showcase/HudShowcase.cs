using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Save;
using Game.Ui.Result;

namespace Game.Ui.Hud.Showcase;

/// <summary>
/// Stages the campaign HUD in the arena to look at: hurt hero, a boss at 60 %, a combo, three reward texts,
/// auto buttons on and boost markers; then, by variant, the pause panel, a result or the level-up popup.
/// </summary>
public sealed class HudShowcase : Behaviour
{
    public HudShowcaseScene.Variant variant;

    public ControlUIPVE hud = null!;

    /// <summary>Frames before the three pickups, so a screenshot at frame 100 still catches their texts.</summary>
    public const int PickupFrames = 80;

    protected override void Start()
    {
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        // Three skills learned; the fourth slot shows the level its skill opens at.
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 7, n = "Sword", al = [0, 1, 1, 1], sl = [0, 1, 100, 1, 200, 1] },
            new Vector3(-3f, TestArenaScene.GroundTop, 0f));
        Battle.InputButtons.InputGameController.controls?.LoadSkills();
        var boss = mode.SpawnDummy(3, 3f);
        boss.isBoss = true;
        boss.id = 2;
        mode.ratioGold = 2f;
        mode.ratioExp = 2f;
        mode.isEarnBoost = true;
        mode.dataPowerUp = [0, 3];
        var auto = hud.Game.AutoPlay;
        auto.SetAutoMode(true);
        auto.SetAutoAttack((int)TypeMode.PVEMode, true);
        auto.SetAutoSkill((int)TypeMode.PVEMode, true);
        // Inside an auto run the back key asks to stop it; outside one it pauses.
        auto.SetAutoRepeat(variant != HudShowcaseScene.Variant.Pause);
        hud.UpdateUI();
        hud.ShowWarning(boss);
        hud.ShowProcessHp(boss);
        boss.stat!.health!.Hp = boss.stat.health.GetFinal(0f) * 0.6f;
        hero.stat!.health!.Hp = hero.stat.health.GetFinal(0f) * 0.67f;
        hud.SetValueEXPProcess(0.45f, false);
        hud.SetTextLevel(7, false);
        hud.SetTimeOverState(2, 35);
        hud.ShowAutoRemainingTime(0);
        hud.autoControl?.SetTimeRemain(1505);
        hud.OnComboHited(12);
        StartRoutine(Pickups());
        switch (variant)
        {
            case HudShowcaseScene.Variant.Pause:
            case HudShowcaseScene.Variant.AutoRunPopup:
                HudBackAction.Run(hud.Game);
                break;
            case HudShowcaseScene.Variant.Victory:
                hud.OpenResult(new DataWinLosePVE(true, 3, 95, 88, 0, 0, Foundation.TypeLevelMap.Normal));
                break;
            case HudShowcaseScene.Variant.Defeat:
                hud.OpenResult(new DataWinLosePVE(false, 0, 180, 88, 0, 4, Foundation.TypeLevelMap.Hard));
                break;
            case HudShowcaseScene.Variant.LevelUp:
                hud.OpenResult(new DataWinLosePVE(true, 2, 120, 88, 0, 1, Foundation.TypeLevelMap.Normal));
                Framework.Panels.QKPanel.Get<QKControlUIBonusLevelUp>().ShowUp(7, 8, 20, 5);
                break;
        }
    }

    private System.Collections.IEnumerator Pickups()
    {
        for (var i = 0; i < PickupFrames; i++)
        {
            yield return null;
        }
        hud.ReceivedGold(Foundation.Localize.GetLocalizedString("gold"), 120);
        hud.ReceivedGold(Foundation.Localize.GetLocalizedString("exp"), 45);
        hud.ReceivedGold(Foundation.Localize.GetLocalizedString("gold"), 80);
    }
}
