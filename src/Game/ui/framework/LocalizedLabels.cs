using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>
/// Keeps canvas labels in the current language. Each gets a scene object under the screen's own, so a
/// language switch refreshes it, and a screen that was switched off catches up when it is switched on.
/// </summary>
public static class LocalizedLabels
{
    /// <summary>Shows <paramref name="key"/>'s text in <paramref name="label"/> now, and adds it to the texts to bind.</summary>
    public static Label Keyed(Label label, string key, List<LocalizedText> keyed)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(keyed);
        label.Text = Localize.GetLocalizedString(key);
        keyed.Add(new LocalizedText(label, key));
        return label;
    }

    public static void Bind(Transform owner, IEnumerable<LocalizedText> texts)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(texts);
        foreach (var text in texts)
        {
            var go = new GameObject(text.Label.Name, owner);
            go.AddComponent<UiLabelText>().Label = text.Label;
            Localize.AddTo(go, text.Key);
        }
    }
}
