namespace Game.App;

/// <summary>
/// The auto-play switches: attack and skill kept in the preference store and flushed at once, the PvP
/// switch following whichever was set last, and the stage auto-run with its totals.
/// </summary>
public sealed class AutoPlaySwitches(IPreferenceStore prefs)
{
    public const string AutoSystemAutoAttackKey = "asatk";
    public const string AutoSystemAutoSkillKey = "asask";

    /// <summary>The PvP mode's number in the battle modes: auto-play is never on there.</summary>
    public const int PvpMode = 4;

    public bool isActivedAutoAttack { get; private set; }
    public bool isActivedAutoSkill { get; private set; }
    public bool isActivedAutoPVP { get; private set; }
    public bool isActivedAutoNextMap { get; private set; }
    public bool isActivedAutoRepeat { get; private set; }
    public bool IsActiveAutoMode { get; private set; }

    public int TotalStaminaSpentAutoSystem { get; set; }

    /// <summary>A run is on: a stage started now is one of its stages.</summary>
    public bool IsRunning => IsActiveAutoMode && (isActivedAutoRepeat || isActivedAutoNextMap);

    /// <summary>What a stage of the run really cost: the first one, started from the choice, as much as those the run chains.</summary>
    public void CountStageStamina(int spent)
    {
        if (IsRunning && spent > 0)
        {
            TotalStaminaSpentAutoSystem += spent;
        }
    }

    public List<Economy.Item> TotalItemsFoundAutoSystem { get; } = [];

    // The skill switch is read last, so the PvP switch ends as the skill switch. What was read is not
    // written back: it is what the store holds, and a first run should leave no file behind.
    public void LoadAutoSystem()
    {
        isActivedAutoAttack = isActivedAutoPVP = prefs.GetInt(AutoSystemAutoAttackKey, UtilityGame.FALSE) == UtilityGame.TRUE;
        isActivedAutoSkill = isActivedAutoPVP = prefs.GetInt(AutoSystemAutoSkillKey, UtilityGame.FALSE) == UtilityGame.TRUE;
    }

    public void SetAutoAttack(int mode, bool isActive)
    {
        isActivedAutoAttack = isActivedAutoPVP = isActive;
        Store(AutoSystemAutoAttackKey, isActive);
    }

    public void SetAutoSkill(int mode, bool isActive)
    {
        isActivedAutoSkill = isActivedAutoPVP = isActive;
        Store(AutoSystemAutoSkillKey, isActive);
    }

    public bool IsActivedAutoAttack(int mode) => mode != PvpMode && isActivedAutoAttack;

    public bool IsActivedAutoSkill(int mode) => mode != PvpMode && isActivedAutoSkill;

    public void SetAutoRepeat(bool isActive)
    {
        StartRunIfNew(isActive);
        isActivedAutoRepeat = isActive;
    }

    public void SetAutoNextStage(bool isActive)
    {
        StartRunIfNew(isActive);
        isActivedAutoNextMap = isActive;
    }

    public void SetAutoMode(bool isActive) => IsActiveAutoMode = isActive;

    private void StartRunIfNew(bool isActive)
    {
        if (isActive && !isActivedAutoRepeat && !isActivedAutoNextMap)
        {
            TotalItemsFoundAutoSystem.Clear();
            TotalStaminaSpentAutoSystem = 0;
        }
    }

    private void Store(string key, bool value)
    {
        prefs.SetInt(key, value ? UtilityGame.TRUE : UtilityGame.FALSE);
        prefs.Save();
    }
}
