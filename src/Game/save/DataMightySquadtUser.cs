namespace Game.Save;

public sealed class DataMightySquadtUser
{
    public List<int> idPackBought = [];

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
    }
}
