using Engine.Ui.Widgets;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Battle.Modes.Training;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Training;

/// <summary>The training HUD: every battle's bars, clock and buttons, with two developer buttons; a lost arena shows no result.</summary>
public sealed class ControlUITraining : ControlUIModeBase
{
    public Button buttonCheat = null!;
    public Button buttonTest = null!;

    protected override void Start()
    {
        base.Start();
        buttonCheat.Clicked += OpenPopupCheat;
        buttonTest.Clicked += OpenPopupTest;
    }

    public override void UpdateUI()
    {
        InitIcons();
        lockMoveTouch.Enabled = true;
        TurnOffLoading();
        LoadIconPlayerInGame();
    }

    public override void SetValueWinLose(DataWinLose data) => DisableAutoMode();

    // The bars and labels are the hero's: a rival hero's health, experience, level and potions must not land on them.
    public override void OnChangeHP(PlayerController hero, PlayerHealth health)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (!hero.isEnemy)
        {
            base.OnChangeHP(hero, health);
        }
    }

    public override void SetValueEXPProcess(float fraction, bool isEnemy)
    {
        if (!isEnemy)
        {
            base.SetValueEXPProcess(fraction, isEnemy);
        }
    }

    public override void SetTextLevel(int level, bool isEnemy)
    {
        if (!isEnemy)
        {
            base.SetTextLevel(level, isEnemy);
        }
    }

    public override void OnOffBonusUI(TypeBonusInMap typeBonus, bool shown, bool isEnemy)
    {
        if (!isEnemy)
        {
            base.OnOffBonusUI(typeBonus, shown, isEnemy);
        }
    }

    /// <summary>The developer cheat popup; "coming soon" where the developer tools are not built in.</summary>
    public static void OpenPopupCheat() => CheatManager.OpenPopupCheat();

    /// <summary>The message popup again, with whatever it last held.</summary>
    public static void OpenPopupTest() => QKPanel.Get<QKPPopup>(PopupPriority.Default).Open(true);
}
