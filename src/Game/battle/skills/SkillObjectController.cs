using Game.Battle.Combat;

namespace Game.Battle.Skills;

/// <summary>
/// The part of a placed skill object that knows who placed it. Whoever places the object names itself as the
/// caster first, then runs the object's own start, which its template sets.
/// </summary>
public sealed class SkillObjectController : Behaviour
{
    /// <summary>Who placed the object.</summary>
    public BaseCharacterController? characterController;

    /// <summary>What the object does once it knows its caster; set on the template, may be none.</summary>
    public Action? eventControl;

    public void RunEvent() => eventControl?.Invoke();
}
