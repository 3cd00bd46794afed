using Engine.Timing;
using Engine.Ui;

namespace Game.Ui.Hud;

/// <summary>
/// A warning banner plays once: it stands for <see cref="ShowSeconds"/>, fades over <see cref="FadeSeconds"/> and
/// hides itself, so it never stays over the fight. The HUD only shows it; shown again, it plays again.
/// </summary>
public sealed class WarningBannerFlash : Behaviour
{
    public const float ShowSeconds = 2.5f;
    public const float FadeSeconds = 0.5f;

    private readonly List<UiNode> _banners = [];
    private readonly List<float> _shownFor = [];

    public void Watch(UiNode banner)
    {
        _banners.Add(banner);
        _shownFor.Add(0f);
    }

    protected override void Update()
    {
        for (var i = 0; i < _banners.Count; i++)
        {
            var banner = _banners[i];
            if (!banner.Visible)
            {
                _shownFor[i] = 0f;
                banner.Alpha = 1f;
                continue;
            }
            _shownFor[i] += Time.DeltaTime;
            var fading = _shownFor[i] - ShowSeconds;
            if (fading >= FadeSeconds)
            {
                banner.Visible = false;
                banner.Alpha = 1f;
                _shownFor[i] = 0f;
            }
            else if (fading > 0f)
            {
                banner.Alpha = 1f - fading / FadeSeconds;
            }
        }
    }
}
