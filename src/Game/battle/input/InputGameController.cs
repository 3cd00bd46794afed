using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;

namespace Game.Battle.InputButtons;

/// <summary>The battle's input HUD: the dash button and the four skill buttons with their cooldowns.</summary>
public sealed class InputGameController : Behaviour
{
    public const int MAX_SKILL = 4;

    public ButtonCoolDown? btnDash;
    public ButtonCoolDown?[] btnSkill = new ButtonCoolDown?[MAX_SKILL];

    /// <summary>The control objects hidden when the player does not steer.</summary>
    public List<GameObject> buttonControl = [];

    /// <summary>The scene's input HUD, or none.</summary>
    public static InputGameController? controls
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = GameManager.Current.Part<Holder>().current;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    protected override void Awake() => GameManager.Current.Part<Holder>().current = this;

    /// <summary>Unlocks the dash and the skill slots the hero has; the others show the lock.</summary>
    public void LoadSkills()
    {
        if (!Enabled)
        {
            return;
        }
        btnDash?.InitButton(false);
        var skills = ManagerModeBase.Instance?.mController?.SkillController;
        for (var i = 0; i < MAX_SKILL; i++)
        {
            btnSkill[i]?.InitButton(skills?.GetSkill(i) is null);
        }
    }

    public void SetCoolDownDash(float timeCoolDown) => btnDash?.StartCoolDown(timeCoolDown);

    public void SetCoolDownSkill(int index, float timeCoolDown)
    {
        if (index >= 0 && index < MAX_SKILL)
        {
            btnSkill[index]?.StartCoolDown(timeCoolDown);
        }
    }

    public void DisableAllControlButton()
    {
        Enabled = false;
        foreach (var control in buttonControl)
        {
            control.SetActive(false);
        }
    }

    /// <summary>Every skill but the fourth is ready at once.</summary>
    public void ClearsAllNormalSkillCooldown()
    {
        for (var i = 0; i < MAX_SKILL - 1; i++)
        {
            btnSkill[i]?.ClearCoolDown();
        }
    }

    public sealed class Holder
    {
        public InputGameController? current;
    }
}
