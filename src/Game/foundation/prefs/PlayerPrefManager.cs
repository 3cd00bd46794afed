using System.Text;

namespace Game.Foundation;

/// <summary>A registry of stored preference entries and their values, kept for inspection.</summary>
public sealed class PlayerPrefManager : SingletonMonoDontDestroy<PlayerPrefManager>
{
    private int _countKey;

    public List<PlayerPrefData>? listKeys;

    protected override void Awake() => className = nameof(PlayerPrefManager);

    public void Init()
    {
        listKeys ??= [];
        listKeys.Clear();
        _countKey = 0;
    }

    /// <summary>The game registers no keys of its own.</summary>
    public static void AddAllKeys()
    {
    }

    /// <summary>Registers the key made of the parts, if the store holds a value under it and it is new.</summary>
    public void AddKey(TypeValue type, bool isSave, params object[] list)
    {
        var key = GetKey(list);
        if (key.Length == 0 || !GamePrefs.Store.HasKey(key) || isContainKey(key))
        {
            return;
        }
        listKeys ??= [];
        listKeys.Add(new PlayerPrefData { key = key, type = type, isSave = isSave, id = _countKey, data = GetData(type, key) });
        _countKey++;
    }

    public static string GetKey(params object[] list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var key = new StringBuilder();
        foreach (var part in list)
        {
            key.Append(Convert.ToString(part, CultureInfo.InvariantCulture));
        }
        return key.ToString();
    }

    public bool isContainKey(string key) => listKeys is not null && listKeys.Exists(k => string.Equals(k.key, key, StringComparison.Ordinal));

    public static string GetData(TypeValue type, string key) => type switch
    {
        TypeValue.String => GamePrefs.Store.GetString(key),
        TypeValue.Float => GamePrefs.Store.GetFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => GamePrefs.Store.GetInt(key).ToString(CultureInfo.InvariantCulture),
    };
}
