namespace Game.Economy.Items;

/// <summary>
/// The two combine screens keep their own rules: the newer panel pays gold only and counts event missions;
/// the older window pays gold or soul and logs returned materials under its own label.
/// </summary>
public enum CombineVariant
{
    Newer,
    Older,
}
