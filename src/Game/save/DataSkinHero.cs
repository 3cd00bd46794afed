namespace Game.Save;

/// <summary>The owned skins of one hero.</summary>
public sealed class DataSkinHero
{
    public int heroId;
    public List<int> ownedSkinsId = [];

    public DataSkinHero()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataSkinHero(ShortDataSkinHero s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        heroId = s.h;
        if (s.o is not null)
        {
            ownedSkinsId = [.. s.o];
        }
    }
}
