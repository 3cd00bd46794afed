namespace Game.Save;

/// <summary>The backup form of <see cref="DataSkinHero"/> under short keys.</summary>
public sealed class ShortDataSkinHero
{
    public int h;
    public List<int>? o;

    public ShortDataSkinHero()
    {
    }

    public ShortDataSkinHero(DataSkinHero full)
    {
        ArgumentNullException.ThrowIfNull(full);
        h = full.heroId;
        o = full.ownedSkinsId is null ? null : [.. full.ownedSkinsId];
    }
}
