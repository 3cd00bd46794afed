using Engine.Scenes;
using Game.Foundation;

namespace Game.Ui.Framework;

/// <summary>
/// Keeps canvas labels in the current language. Each gets a scene object under the screen's own, so a
/// language switch refreshes it, and a screen that was switched off catches up when it is switched on.
/// </summary>
public static class LocalizedLabels
{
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
