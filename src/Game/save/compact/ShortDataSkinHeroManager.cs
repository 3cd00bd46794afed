namespace Game.Save;

/// <summary>The backup form of <see cref="DataSkinHeroManager"/> under short keys.</summary>
public sealed class ShortDataSkinHeroManager
{
    public List<ShortDataSkinHero>? d;

    public ShortDataSkinHeroManager()
    {
    }

    public ShortDataSkinHeroManager(DataSkinHeroManager full)
    {
        ArgumentNullException.ThrowIfNull(full);
        d = full.dataSkinHero?.Select(e => new ShortDataSkinHero(e)).ToList();
    }
}
