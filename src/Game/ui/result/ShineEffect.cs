using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Result;

/// <summary>A glow that breathes over a button to draw the eye; it runs in real time, so a paused result still shines.</summary>
public sealed class ShineEffect(UiNode glow)
{
    public const float Seconds = 0.6f;

    public UiNode Glow { get; } = glow;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        IsPlaying = true;
        Glow.Visible = true;
        Glow.Alpha = 1f;
        Glow.FadeTo(0.25f, Seconds).SetLoops(-1, LoopType.Yoyo).SetRealTime().SetTarget(Glow);
    }

    public void Stop()
    {
        Tweening.Kill(Glow);
        IsPlaying = false;
        Glow.Visible = false;
    }
}
