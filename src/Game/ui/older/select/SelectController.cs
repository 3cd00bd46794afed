namespace Game.Ui.Older.Select;

/// <summary>One selected text key at a time; every change raises <see cref="changeSelect"/> once, after the keys are set.</summary>
public sealed class SelectController
{
    public SelectController(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        currentKey = key;
    }

    /// <summary>The selected key; empty when none is.</summary>
    public string currentKey { get; private set; }

    /// <summary>The key before the last change; null until the first one.</summary>
    public string? lastKey { get; private set; }

    public event Action? changeSelect;

    /// <summary>Selects <paramref name="key"/> unless it already is.</summary>
    public void Select(string key)
    {
        if (!string.Equals(key, currentKey, StringComparison.Ordinal))
        {
            ChangeSelect(key);
        }
    }

    /// <summary>Selects <paramref name="key"/> and raises the change even when it was already selected.</summary>
    public void ChangeSelect(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lastKey = currentKey;
        currentKey = key;
        changeSelect?.Invoke();
    }

    /// <summary>Clears the selection only when <paramref name="key"/> is the selected one.</summary>
    public void UnSelect(string key)
    {
        if (string.Equals(key, currentKey, StringComparison.Ordinal))
        {
            UnSelectCurrent();
        }
    }

    public void UnSelectCurrent() => ChangeSelect("");
}
