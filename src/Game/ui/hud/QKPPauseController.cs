using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>
/// The pause panel: music and effect volumes and whether the on-screen controls always show; the game stands still
/// exactly while it is open.
/// </summary>
public sealed class QKPPauseController : QKBasePanel
{
    public Slider soundBGM = null!;
    public Slider soundSE = null!;
    public Toggle alwaysShowControls = null!;
    public Button btnReturn = null!;
    public Button btnResume = null!;

    /// <summary>The running battle's own leave action.</summary>
    public Action? returnAction;

    public bool IsOpen { get; set; }

    public void Bind(PauseView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindRoot(view.Root);
        soundBGM = view.Music;
        soundSE = view.Sound;
        alwaysShowControls = view.AlwaysShowControls;
        alwaysShowControls.Changed += on => Controls.TouchControlsPreference.AlwaysShow = on;
        btnReturn = view.Return;
        btnResume = view.Resume;
        soundBGM.Changed += SetSoundBGMUI;
        soundSE.Changed += SetSoundSEUI;
        btnResume.Clicked += Close;
        btnReturn.Clicked += () =>
        {
            Close();
            returnAction?.Invoke();
        };
    }

    protected override void Start()
    {
        if (SoundManager.Instance is { } sound)
        {
            soundBGM.Value = sound.GetValueSliderBGM();
            soundSE.Value = sound.GetValueSliderSE();
        }
    }

    public static void SetSoundBGMUI(float value)
    {
        SoundManager.Instance?.SetSoundBGMUI(value);
    }

    public static void SetSoundSEUI(float value)
    {
        SoundManager.Instance?.SetSoundSEUI(value);
    }

    protected override void OnOpen()
    {
        alwaysShowControls.IsOn = Controls.TouchControlsPreference.AlwaysShow;
        UtilityGame.PauseGame();
    }

    // A lesson under the pause finds the game as it left it.
    protected override void OnClose() => Tutorial.LessonsOnScreen.ResumeGame();
}
