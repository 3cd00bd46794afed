using Game.App;
using Game.Data;

namespace Game.Foundation;

/// <summary>
/// Chooses the language at start (the stored choice, else the system's language when the game has it,
/// else English and the language chooser) and applies the player's later choice.
/// </summary>
public sealed class LanguageManager : SingletonMonoDontDestroy<LanguageManager>
{
    public const string KeySelectedLanguage = "SelectedLanguage";
    public const string KeyIsSelectedLanguage = "IsSelectedLanguage";
    public const string LanguageDataFolder = "Localization";
    public const string TemplatePath = "Managers/LanguageManager";

    /// <summary>Seconds after start before an unsupported system language brings up the chooser.</summary>
    public const float AskSelectLanguageDelay = 0.5f;

    // English stays first: it is the reference the other tables are checked against.
    private static readonly LanguageType[] _languageSupported =
    [
        LanguageType.English, LanguageType.Vietnamese, LanguageType.Indonesian, LanguageType.Portuguese, LanguageType.Brazil,
        LanguageType.Thai, LanguageType.Korean, LanguageType.Japanese, LanguageType.Russian, LanguageType.Finnish,
    ];

    public TypeFont typeFont = TypeFont.ToolkitFont;
    public LanguageType selectedLanguage = LanguageType.English;

    /// <summary>The languages whose labels need the engine font (Korean is listed twice, as designed).</summary>
    public LanguageType[] LanguageEngineFont =
    [
        LanguageType.Korean, LanguageType.ChineseSimplified, LanguageType.Thai, LanguageType.Korean, LanguageType.Japanese,
    ];

    /// <summary>The English table, used when a language's table cannot be loaded.</summary>
    public LanguageData? defaultLanguageData;

    /// <summary>The labels the start-up scene handed over.</summary>
    public Localize[] allTexts = [];

    public List<string> keyDebugs = [.. LanguageCheck.DefaultMarkers];

    /// <summary>The supported languages in the chooser's order, English first.</summary>
    public static IReadOnlyList<LanguageType> LanguagesSupported => _languageSupported;

    /// <summary>Opens the language chooser with a close action (null: none); filled by the popups of the menu for this run.</summary>
    public static Action<Action?>? OpenSelectLanguagePopup
    {
        get => GameManager.Current.Part<Chooser>().Open;
        set => GameManager.Current.Part<Chooser>().Open = value;
    }

    /// <summary>The resource path of a language's table, such as "Localization/English".</summary>
    public static string LanguagePath(LanguageType language) => LanguageDataFolder + "/" + language;

    /// <summary>Registers the manager's template; it carries the English table of <paramref name="registry"/> as its fallback.</summary>
    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, go =>
        {
            var manager = go.AddComponent<LanguageManager>();
            manager.defaultLanguageData = ReadTable(registry, LanguageType.English, out var error);
            if (manager.defaultLanguageData is null)
            {
                Log.Error("language", $"The English texts '{LanguagePath(LanguageType.English)}' cannot be read: {error}");
            }
        });
    }

    protected override void Awake() => className = nameof(LanguageManager);

    /// <summary>Keeps the start-up scene's labels, then chooses the language.</summary>
    public void InitLanguage(Localize[]? texts)
    {
        allTexts = texts ?? [];
        InitLanguage();
    }

    /// <summary>The choice at start: the stored one, else the system's language if supported, else English for now and the chooser.</summary>
    public void InitLanguage()
    {
        // Design records (item names, rarities, kinds) read their shown texts from whichever table is current.
        DesignTexts.Source = Localize.GetLocalizedString;
        if (IsSelectedLanguage())
        {
            LoadSelectedLanguage();
            SetLanguage(selectedLanguage);
            return;
        }
        var device = DeviceLanguage.Current;
        selectedLanguage = device;
        Log.Debug("language", "SystemLanguage:" + device);
        if (CheckSupport(device))
        {
            SetLanguage(device);
            return;
        }
        // Nothing is stored, so every start repeats this until the player picks a language.
        selectedLanguage = LanguageType.English;
        Localize.SetCurrentLanguage(LanguageType.English);
        UpdateTypeFont(LanguageType.English);
        this.StartDelayMethod(AskSelectLanguageDelay, OpenAskSelectLanguage);
    }

    /// <summary>Applies the language to every label, chooses its font kind and stores it as the player's choice.</summary>
    public void SetLanguage(LanguageType language)
    {
        Localize.SetCurrentLanguage(language);
        UpdateTypeFont(language);
        selectedLanguage = language;
        GamePrefs.Store.SetInt(KeySelectedLanguage, (int)language);
        GamePrefs.Store.SetInt(KeyIsSelectedLanguage, 1);
    }

    /// <summary>The table of the language; the English fallback (logged) when it cannot be loaded.</summary>
    public Dictionary<string, string> GetLanguage(LanguageType language)
    {
        var table = ReadTable(Resources.Registry, language, out var error);
        if (table is null)
        {
            Log.Error("language", string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Can not find {0} data. Fallback to english", language) + (error.Length > 0 ? " (" + error + ")" : ""));
            table = defaultLanguageData;
        }
        return table?.GetData() ?? [];
    }

    /// <summary>
    /// Closing the chooser, by any of its buttons, keeps the language it showed as the player's choice, so
    /// the next start does not ask again.
    /// </summary>
    public void KeepShownLanguage()
    {
        if (!IsSelectedLanguage() && !GamePrefs.Store.HasKey(KeySelectedLanguage))
        {
            SetLanguage(selectedLanguage);
        }
    }

    public static bool IsSelectedLanguage() => GamePrefs.Store.GetInt(KeyIsSelectedLanguage, 0) == 1;

    /// <summary>
    /// Counts the language as chosen, so the chooser stays shut; with no choice stored yet the system's language is
    /// kept (English when it is not supported), rather than the default; a language already stored stays.
    /// </summary>
    public static void SetLanguageSelected()
    {
        if (!IsSelectedLanguage() && !GamePrefs.Store.HasKey(KeySelectedLanguage))
        {
            var device = DeviceLanguage.Current;
            GamePrefs.Store.SetInt(KeySelectedLanguage, (int)(CheckSupport(device) ? device : LanguageType.English));
        }
        GamePrefs.Store.SetInt(KeyIsSelectedLanguage, 1);
    }

    /// <summary>The stored choice; English when it is none of the supported languages.</summary>
    public void LoadSelectedLanguage()
    {
        selectedLanguage = (LanguageType)GamePrefs.Store.GetInt(KeySelectedLanguage, 0);
        if (!CheckSupport(selectedLanguage))
        {
            selectedLanguage = LanguageType.English;
        }
    }

    public static bool CheckSupport(LanguageType language) => Array.IndexOf(_languageSupported, language) >= 0;

    /// <summary>Opens the chooser while the player has not picked a language.</summary>
    public static void OpenAskSelectLanguage()
    {
        if (IsSelectedLanguage())
        {
            return;
        }
        if (OpenSelectLanguagePopup is null)
        {
            Log.Warning("language", "No language chooser is there to open.");
            return;
        }
        OpenSelectLanguagePopup(null);
    }

    /// <summary>The engine font for the languages that have a typeface of their own (<see cref="LanguageFonts"/>), else the toolkit font.</summary>
    public void UpdateTypeFont(LanguageType language) =>
        typeFont = Array.IndexOf(LanguageEngineFont, language) >= 0 ? TypeFont.EngineFont : TypeFont.ToolkitFont;

    /// <summary>Compares every supported table with the English one and logs each missing key and marker mismatch.</summary>
    public void LogLanguage()
    {
        var reference = ReadTable(Resources.Registry, LanguageType.English, out _) ?? new LanguageData();
        var others = new List<LanguageData>();
        for (var i = 1; i < _languageSupported.Length; i++)
        {
            var language = _languageSupported[i];
            others.Add(ReadTable(Resources.Registry, language, out _) ?? new LanguageData { language = language });
        }
        foreach (var problem in LanguageCheck.Compare(reference, others, keyDebugs))
        {
            Log.Error("language", problem);
        }
    }

    private static LanguageData? ReadTable(ResourceRegistry registry, LanguageType language, out string error)
    {
        var asset = registry.Load<TextAsset>(LanguagePath(language));
        if (asset is null)
        {
            error = "";
            return null;
        }
        if (!DesignJson.TryRead<LanguageData>(asset.Utf8, out var table, out error))
        {
            return null;
        }
        if (table.currentLanguageStrings is null)
        {
            error = "it holds no texts";
            return null;
        }
        return table;
    }

    private sealed class Chooser
    {
        public Action<Action?>? Open;
    }
}
