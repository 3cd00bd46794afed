using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings;

/// <summary>Opens the language popup when its scene starts, choosing the language first if nothing has yet.</summary>
public sealed class LanguageSelectOpener : Behaviour
{
    protected override void Start()
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            var manager = LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.");
            manager.InitLanguage();
        }
        PopupManager.Instance.OpenSelectLanguagePopup(null);
    }
}
