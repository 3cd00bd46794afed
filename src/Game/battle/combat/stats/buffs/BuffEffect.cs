using System.Numerics;
using Engine.Resources;
using Engine.Scenes;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// The shown effect of a buff: made from its template on first show, under the combatant, and hidden again
/// rather than destroyed so a refresh reuses it. A missing template shows nothing.
/// </summary>
public sealed class BuffEffect(string templatePath)
{
    private GameObject? _effect;

    public string TemplatePath { get; } = templatePath;

    /// <summary>The effect object once it was first shown.</summary>
    public GameObject? effect => EngineObject.IsEmpty(_effect) ? null : _effect;

    public bool IsShown => effect is { ActiveSelf: true };

    public void Play(BaseCharacterController owner, Vector3 offset)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (effect is null)
        {
            if (Resources.LoadPrefab(TemplatePath) is not { } template)
            {
                return;
            }
            _effect = template.Instantiate(owner.Transform);
        }
        _effect!.Transform.LocalPosition = offset;
        _effect.SetActive(true);
    }

    public void Disable() => effect?.SetActive(false);
}
