namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// The shown effect of a buff: an effect slot whose template is loaded by path on first show, kept under the
/// combatant and handed back rather than destroyed so a refresh reuses it. A missing template shows nothing.
/// </summary>
public sealed class BuffEffect(string templatePath)
{
    private readonly AnimatorEffect _slot = new();

    public string TemplatePath { get; } = templatePath;

    /// <summary>The effect object once it was first shown.</summary>
    public GameObject? effect => _slot.HasInstance ? _slot.animInstance : null;

    public bool IsShown => effect is { ActiveSelf: true };

    public void Play(BaseCharacterController owner, Vector3 offset)
    {
        ArgumentNullException.ThrowIfNull(owner);
        _slot.animPre ??= Resources.LoadPrefab(TemplatePath);
        _slot.Play(owner.Transform, offset);
    }

    public void Disable() => _slot.Disable();
}
