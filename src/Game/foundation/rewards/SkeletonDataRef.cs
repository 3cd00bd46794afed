namespace Game.Foundation;

/// <summary>
/// The skeleton data of a hero or pet: the path the game asks for, and the skeleton file that answers
/// it, which is the shared humanoid while that character has no skeleton of its own.
/// </summary>
public sealed record SkeletonDataRef(string Path, string Source)
{
    public const string StandInSource = "skeletons/humanoid";

    public bool IsStandIn => Source == StandInSource;
}
