using System.Collections;
using Engine.Routines;

namespace Game.App;

/// <summary>
/// The home screen stands on what the start-up read and built, most of it garbage by the time the screen is up; the
/// collector keeps the memory it freed for its next allocations, which an idle screen never makes. Once the screen
/// has been up a moment, one compacting collection hands that memory back to the system, and the C library's heap
/// its freed pages.
/// </summary>
public sealed class SettledMemory : Behaviour
{
    /// <summary>How long the screen runs before the collection: its first requests answered, its panels opened.</summary>
    public const float SettleSeconds = 2f;

    protected override void Start() => StartRoutine(Release());

    private static IEnumerator Release()
    {
        yield return new WaitForSecondsRealtime(SettleSeconds);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = Engine.Hosting.NativeHeap.ReturnFreedPages();
    }
}
