namespace Game.Save;

public sealed class DataSkinHeroManager
{
    public List<DataSkinHero> dataSkinHero = [];

    public DataSkinHeroManager()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataSkinHeroManager(ShortDataSkinHeroManager s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.d is not null)
        {
            dataSkinHero = s.d.Select(e => new DataSkinHero(e)).ToList();
        }
    }

    /// <summary>The skin record of a hero; a missing one is added empty.</summary>
    public DataSkinHero GetDataSkinHero(int heroId)
    {
        dataSkinHero ??= [];
        var found = dataSkinHero.Find(d => d.heroId == heroId);
        if (found is null)
        {
            found = new DataSkinHero { heroId = heroId };
            dataSkinHero.Add(found);
        }
        return found;
    }
}
