namespace Game.Tutorial;

/// <summary>A step's text in the player's language; a key with no text shows as itself, with a warning, so the gap is seen.</summary>
public static class TutorialTexts
{
    public static string Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Localize.CurrentLanguageStrings.ContainsKey(key))
        {
            return Localize.GetLocalizedString(key);
        }
        Log.Warning("tutorial", $"No text for \"{key}\".");
        return key;
    }
}
