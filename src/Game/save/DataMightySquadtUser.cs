namespace Game.Save;

public sealed class DataMightySquadtUser
{
    public List<int> idPackBought = [];

    /// <summary>Ads watched towards the free hero; never reset.</summary>
    public int numAdsWatched;

    /// <summary>The pack marked popular; 0 until chosen.</summary>
    public int mostPopularId;

    public DataMightySquadtUser()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataMightySquadtUser(ShortDataMightySquadtUser s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.ipb is not null)
        {
            idPackBought = [.. s.ipb];
        }
        numAdsWatched = s.naw;
        mostPopularId = s.mpi;
    }
}
