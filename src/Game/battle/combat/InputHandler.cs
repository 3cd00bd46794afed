namespace Game.Battle.Combat;

/// <summary>The hero's action flags that the combat core reads and clears.</summary>
public sealed class InputHandler
{
    public bool isDash;
    public bool isLastAttack;
    public bool isCombo;

    public bool CanDash => !isDash;

    /// <summary>Clears the combo, last-attack and dash flags.</summary>
    public void ClearFlags()
    {
        isCombo = false;
        isLastAttack = false;
        isDash = false;
    }
}
