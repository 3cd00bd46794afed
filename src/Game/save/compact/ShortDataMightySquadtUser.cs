/*
 * Copies the Mighty Squad state into short fields for the backup. The bought pack ids get a list
 * of their own, and null stays null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="DataMightySquadtUser"/> under short keys.</summary>
public sealed class ShortDataMightySquadtUser
{
    public List<int>? ipb;
    public int naw;
    public int mpi;

    public ShortDataMightySquadtUser()
    {
    }

    public ShortDataMightySquadtUser(DataMightySquadtUser full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ipb = full.idPackBought is null ? null : [.. full.idPackBought];
        naw = full.numAdsWatched;
        mpi = full.mostPopularId;
    }
}
