using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Game.Data;

/// <summary>
/// The one place game code gets design data. Every table getter reads its data asset through
/// <see cref="Load{T}"/>: the first read looks it up and later reads answer the same object for the
/// registry's life (one run of the host). A missing asset gives nothing.
/// </summary>
public sealed partial class ObjectDataManager : SingletonMonoDontDestroy<ObjectDataManager>
{
    public const string TemplatePath = "Managers/ObjectDataManager";

    /// <summary>The level-up bonus kept with the registry's template, built from its table.</summary>
    public const string BonusLevelUpPath = ResourcesFolderPath.FORDER_DATA + "BonusLevelUp";

    /// <summary>Gold a battle mode grants with the reason "gold_no_ads".</summary>
    public int goldNoAds = 1000;

    public TimeCoolDown maxTimeCDStamina = new(0, 5, 0);
    public TimeCoolDown maxTimeCDGift = new(4, 0, 0);
    public BonusLevelUp bonusLevelUp = new();

    private readonly DesignAssetCache _assets = new();
    private LoadResourceController? _loader;

    /// <summary>Registers the registry's template, which carries the level-up bonus of the shipped data.</summary>
    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, go =>
        {
            var manager = go.AddComponent<ObjectDataManager>();
            manager.bonusLevelUp = ReadBonusLevelUp(registry) ?? manager.bonusLevelUp;
        });
    }

    /// <summary>The loader operations over this registry's cache.</summary>
    public LoadResourceController Loader => _loader ??= new LoadResourceController(this);

    public void Init() => className = nameof(ObjectDataManager);

    /// <summary>The design asset at folder + name, read once and then shared; callers must not change it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // the table getters' one road
    public T? Load<T>(string folder, string name) where T : class => _assets.Load<T>(folder, name);

    /// <summary>The design asset at folder + name read as <paramref name="type"/>, sharing the cache with <see cref="Load{T}"/>.</summary>
    public object? Load(string folder, string name, Type type) => _assets.Load(folder, name, type);

    /// <summary>How many design assets this registry has looked up so far.</summary>
    internal int AssetsLookedUp => _assets.Count;

    /// <summary>The index of every design asset the data build made.</summary>
    public DesignAssetIndex? designAssetIndex => Load<DesignAssetIndex>(ResourcesFolderPath.FORDER_DATA, DesignAssetIndex.Name);

    /// <summary>Reads every indexed design asset into the cache; answers how many could be read.</summary>
    public int ReadEveryAsset() => ReadEachAsset().Sum();

    /// <summary>
    /// Reads the indexed design assets one a step (1 when it could be read, 0 when not), so a loading
    /// screen can spread them over its frames; assets read before cost nothing. The JSON metadata of the types
    /// further on is built on a background thread meanwhile (<see cref="DesignMetadataAhead"/>).
    /// </summary>
    public IEnumerable<int> ReadEachAsset()
    {
        var entries = designAssetIndex?.assets ?? [];
        var types = new Type?[entries.Count];
        for (var i = 0; i < entries.Count; i++)
        {
            types[i] = AssetType(entries[i].type);
        }
        // The reader builds the first type's metadata itself, at once.
        DesignMetadataAhead.Start(types.Skip(1).OfType<Type>().Where(t => t != types[0]));
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (types[i] is not { } type)
            {
                Log.Error("data", $"Data asset '{entry.folder}{entry.name}' names the unknown record type {entry.type}.");
                yield return 0;
                continue;
            }
            yield return Load(entry.folder, entry.name, type) is null ? 0 : 1;
        }
    }

    // Every record type is listed in the design JSON context, whose generated metadata keeps the type, and so its
    // name, in the trimmed published program; a type outside the context could not be read anyway.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Every record type is kept by the design JSON context.")]
    private static Type? AssetType(string name) => typeof(ObjectDataManager).Assembly.GetType(name);

    private static BonusLevelUp? ReadBonusLevelUp(ResourceRegistry registry)
    {
        var text = registry.Load<TextAsset>(BonusLevelUpPath);
        if (text is null)
        {
            Log.Error("data", $"The level-up bonus '{BonusLevelUpPath}' is missing.");
            return null;
        }
        if (!DesignJson.TryRead<BonusLevelUp>(text.Utf8, out var bonus, out var error))
        {
            Log.Error("data", $"The level-up bonus '{BonusLevelUpPath}' is unreadable: {error}");
            return null;
        }
        return bonus;
    }

    private static InvalidOperationException MissingTable(string getter) =>
        new($"The design table behind '{getter}' is missing from the shipped data.");
}
