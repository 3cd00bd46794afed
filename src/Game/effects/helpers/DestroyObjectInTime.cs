namespace Game.Effects;

/// <summary>
/// Ends an effect <see cref="time"/> seconds after it is shown: destroyed, switched off, or back to its pool.
/// With <see cref="isAnim"/> an animation or scene event calls <see cref="DestroyGameObject"/> instead.
/// </summary>
public sealed class DestroyObjectInTime : Behaviour
{
    public float time = 1f;
    public bool isAnim;
    public bool isDestroy;
    public bool isHide;
    private DelayedCall? _end;

    protected override void OnEnable()
    {
        if (!isAnim)
        {
            // Pooled effects are shown again and again: one delayed call serves every showing.
            (_end ??= new DelayedCall(this, DestroyGameObject)).Start(time);
        }
    }

    public void DestroyGameObject()
    {
        try
        {
            if (isDestroy)
            {
                ObjectLifetime.Destroy(GameObject);
            }
            else if (isHide)
            {
                GameObject.SetActive(false);
            }
            else
            {
                SmartPool.Instance.Despawn(GameObject);
            }
        }
        catch (InvalidOperationException e)
        {
            // The object's scene may already be going away; there is nothing left to end.
            Log.Warning("effects", $"{Transform.Path} could not end: {e.Message}");
        }
    }
}
