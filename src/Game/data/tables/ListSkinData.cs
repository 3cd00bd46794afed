namespace Game.Data;

/// <summary>The skins of one hero.</summary>
public sealed class ListSkinData
{
    public List<SkinData> listSkinsData = [];

    public void Add(SkinData skin) => listSkinsData.Add(skin);

    public List<SkinData> GetListSkins() => listSkinsData;

    /// <summary>The skin of that id, or nothing.</summary>
    public SkinData? GetSkinById(int skinId) => listSkinsData.Find(s => s.id == skinId);

    public void RemoveAll() => listSkinsData.Clear();
}
