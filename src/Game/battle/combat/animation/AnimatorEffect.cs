namespace Game.Battle.Combat;

/// <summary>
/// An effect slot of a combatant: either one instance kept under a parent and shown again on each use, or a
/// fire-and-forget copy from the pool at a point in the world.
/// </summary>
public sealed class AnimatorEffect
{
    /// <summary>The effect's template; without one the slot shows nothing.</summary>
    public Prefab? animPre;

    /// <summary>The kept instance of the parented form, made on its first use.</summary>
    public GameObject? animInstance;

    public bool HasInstance => !EngineObject.IsEmpty(animInstance);

    /// <summary>Shows the kept instance at a local position; the first use makes it under the parent, later ones keep its parent.</summary>
    public void Play(Transform parent, Vector3 localPosition)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (animPre is null)
        {
            return;
        }
        if (!HasInstance)
        {
            var made = animPre.Instantiate(parent);
            made.Transform.LocalEulerAngles = Vector3.Zero;
            animInstance = made;
        }
        animInstance!.SetActive(true);
        animInstance.Transform.LocalPosition = localPosition;
    }

    /// <summary>Shows a pooled copy at a world position; the copy is not kept and nothing goes wrong outward.</summary>
    public void Play(Vector3 worldPosition)
    {
        if (animPre is null)
        {
            return;
        }
        try
        {
            SmartPool.Instance.Spawn(animPre, worldPosition, Vector3.Zero);
        }
        catch (InvalidOperationException e)
        {
            // A passing effect is never worth stopping the caller for.
            Log.Warning("battle", $"Effect {animPre.Name} could not be shown: {e.Message}");
        }
    }

    /// <summary>Hands the kept instance back; it leaves the scene until the next use shows it again.</summary>
    public void Disable()
    {
        if (HasInstance)
        {
            SmartPool.Instance.Despawn(animInstance!);
        }
    }
}
