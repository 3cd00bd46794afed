using System.Diagnostics.CodeAnalysis;
using Game.App;

namespace Game.Foundation;

/// <summary>
/// The game's one text look-up (key to the current language's text), and the label component that
/// shows a key's text in the text label on its own object and refreshes it when the language changes.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field characterCase holds a CharacterCase: both names are the design's.")]
public sealed class Localize : Behaviour
{
    private const string EscapedLineBreak = "\\n";

    public string localizationKey = "";
    public CharacterCase characterCase;
    public ITextLabel? text;

    public enum CharacterCase
    {
        None = 0,
        Upper = 1,
        Lower = 2,
    }

    /// <summary>The table of the current language: the loaded table's own map, only read at run time.</summary>
    public static Dictionary<string, string> CurrentLanguageStrings
    {
        get => Run.Strings;
        private set => Run.Strings = value;
    }

    /// <summary>Raised after a language switch through the labels' own list, for the language chooser's title.</summary>
    public static event Action? LanguageTitleRefresh
    {
        add => Run.TitleRefresh += value;
        remove => Run.TitleRefresh -= value;
    }

    public static LanguageType PlayerLanguage => RequireManager().selectedLanguage;

    /// <summary>Setting it loads the language's table through the language manager.</summary>
    public static LanguageType CurrentLanguage
    {
        get => Run.Language;
        set
        {
            Run.Language = value;
            CurrentLanguageStrings = RequireManager().GetLanguage(value);
        }
    }

    /// <summary>The text of <paramref name="key"/> with its backslash-n pairs as line breaks; empty when the key is missing.</summary>
    public static string GetLocalizedString(string? key)
    {
        if (string.IsNullOrEmpty(key) || !CurrentLanguageStrings.TryGetValue(key, out var value))
        {
            return "";
        }
        return WithLineBreaks(value);
    }

    /// <summary>
    /// The text of <paramref name="key"/> with its placeholders filled; "Error Content!" when they do not
    /// fit, and then the key is logged, so the broken text can be found.
    /// </summary>
    public static string GetFormatedLocalizedString(string? key, params object?[]? args)
    {
        var format = GetLocalizedString(key);
        if (args is null)
        {
            return FormatFailed(key, 0, "no arguments were given");
        }
        try
        {
            return string.Format(PluralFormat.Current, format, args);
        }
        catch (FormatException e)
        {
            return FormatFailed(key, args.Length, e.Message);
        }
    }

    private static string FormatFailed(string? key, int arguments, string why)
    {
        Log.Error("language", $"The text of '{key}' cannot be filled with {arguments} arguments: {why}");
        return UtilityGame.ErrorContent;
    }

    /// <summary>Applies the language and refreshes every label in the game, switched-off ones included.</summary>
    public static void SetCurrentLanguage(LanguageType language)
    {
        CurrentLanguage = language;
        foreach (var label in ObjectLifetime.FindObjectsOfType<Localize>(includeInactive: true))
        {
            label.OnLocalize();
        }
    }

    /// <summary>Applies the language and refreshes only the given labels; a null list changes nothing.</summary>
    public static void SetCurrentLanguage(LanguageType language, Localize[]? labels)
    {
        if (labels is null)
        {
            return;
        }
        CurrentLanguage = language;
        Run.TitleRefresh?.Invoke();
        foreach (var label in labels)
        {
            label.OnLocalize();
        }
    }

    /// <summary>Adds a label for <paramref name="key"/> to an object that already has its text label, and fills it.</summary>
    public static Localize AddTo(GameObject gameObject, string key, CharacterCase characterCase = CharacterCase.None)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var label = gameObject.AddComponent<Localize>();
        label.localizationKey = key;
        label.characterCase = characterCase;
        label.OnLocalize();
        return label;
    }

    protected override void OnEnable()
    {
        text = GetComponent<ITextLabel>();
        OnLocalize();
    }

    /// <summary>Puts the key's text into the label; a label without a language, a key or a text for it keeps what it shows.</summary>
    public void OnLocalize()
    {
        if (Run.Language == LanguageType.Unknown)
        {
            return;
        }
        if (text is null || (text is EngineObject label && EngineObject.IsEmpty(label)) || !Enabled || EngineObject.IsEmpty(this) || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (string.IsNullOrEmpty(localizationKey) || !CurrentLanguageStrings.TryGetValue(localizationKey, out var value))
        {
            return;
        }
        var shown = WithLineBreaks(value);
        switch (characterCase)
        {
            case CharacterCase.None:
                break;
            case CharacterCase.Upper:
                shown = shown.ToUpperInvariant();
                break;
            case CharacterCase.Lower:
                shown = shown.ToLowerInvariant();
                break;
            default:
                return;
        }
        text.Text = shown;
    }

    private static string WithLineBreaks(string value) => value.Replace(EscapedLineBreak, "\n", StringComparison.Ordinal);

    private static LanguageManager RequireManager() =>
        LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: register its template before looking texts up.");

    private static Texts Run => GameManager.Current.Part<Texts>();

    private sealed class Texts
    {
        public LanguageType Language = LanguageType.Unknown;
        public Dictionary<string, string> Strings = [];
        public Action? TitleRefresh;
    }
}
