using System.Numerics;
using Engine.Hosting;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>
/// The running host's tweens: value tweens handed to a setter, sequences, and kill or complete by
/// target or id. Value tweens have no target until one is set with SetTarget.
/// </summary>
public static class Tweening
{
    private static TweenSystem System => GameHost.Require().GetSystem<TweenSystem>();

    public static Tweener To(Action<float> setter, float from, float to, float duration) =>
        Value(FloatSetterChannel.Instance, setter, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), duration);

    /// <summary>Counts in whole numbers, rounding halves away from zero.</summary>
    public static Tweener To(Action<int> setter, int from, int to, float duration) =>
        Value(IntSetterChannel.Instance, setter, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), duration);

    public static Tweener To(Action<Vector2> setter, Vector2 from, Vector2 to, float duration) =>
        Value(Vector2SetterChannel.Instance, setter, new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), duration);

    public static Tweener To(Action<Vector3> setter, Vector3 from, Vector3 to, float duration) =>
        Value(Vector3SetterChannel.Instance, setter, new Vector4(from, 0f), new Vector4(to, 0f), duration);

    public static Sequence Sequence() => System.Sequence();

    /// <summary>Kills the tweens of a target (for an object, also those of its components).</summary>
    public static int Kill(object target, bool complete = false) => GameHost.Current?.FindSystem<TweenSystem>()?.Kill(target, complete) ?? 0;

    public static int KillById(object id, bool complete = false) => GameHost.Current?.FindSystem<TweenSystem>()?.KillById(id, complete) ?? 0;

    public static int Complete(object target) => Kill(target, complete: true);

    public static int CompleteById(object id) => KillById(id, complete: true);

    public static bool IsTweening(object target) => GameHost.Current?.FindSystem<TweenSystem>()?.IsTweening(target) ?? false;

    private static Tweener Value(TweenChannel channel, Delegate setter, Vector4 from, Vector4 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(setter);
        var tweener = System.Tweener(channel, null, setter, Axes.All, to, duration);
        tweener.SetFrom(from);
        return tweener;
    }
}
