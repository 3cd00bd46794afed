namespace Game.Ui.Older.Registry;

/// <summary>The fader of the dimmed layer behind an older window or popup.</summary>
public interface IBackgroundFade
{
    void EnableBg();

    void DisableBg();

    /// <summary>Sets the layer picture's alpha at once, without a fade.</summary>
    void SetAlpha(float alpha);
}
