namespace Game.Data;

/// <summary>A design asset's folder and name, as the cache keys it.</summary>
internal readonly record struct AssetKey(string Folder, string Name)
{
    public static IEqualityComparer<AssetKey> Comparer { get; } = new CheapComparer();

    // Getters read their table on every call, so the key is hashed from a few characters instead of
    // both whole strings; equal keys are still compared in full.
    private sealed class CheapComparer : IEqualityComparer<AssetKey>
    {
        public bool Equals(AssetKey x, AssetKey y) =>
            string.Equals(x.Name, y.Name, StringComparison.Ordinal) && string.Equals(x.Folder, y.Folder, StringComparison.Ordinal);

        public int GetHashCode(AssetKey key)
        {
            var name = key.Name;
            var hash = (name.Length * 31) + key.Folder.Length;
            if (name.Length > 0)
            {
                hash = (hash * 31) + name[0];
                hash = (hash * 31) + name[name.Length / 2];
                hash = (hash * 31) + name[^1];
            }
            return (hash * 31) + (key.Folder.Length > 0 ? key.Folder[0] : 0);
        }
    }
}
