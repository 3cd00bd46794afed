namespace Game.Data;

/// <summary>A reference to one skin of one hero; a skin written without its hero keeps hero -1.</summary>
public sealed class SkinIdData
{
    public int heroId = -1;
    public int skinId;

    public SkinIdData()
    {
    }

    public SkinIdData(int heroId, int skinId)
    {
        this.heroId = heroId;
        this.skinId = skinId;
    }
}
