using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Services;

namespace Game.Ui.Older.Social;

/// <summary>A menu button with a badge and a countdown label; its ad check lights the badge once a video is ready.</summary>
public sealed class ControlButtonUIMM : Behaviour
{
    public const float AdsCheckSeconds = 2f;

    public UiNode? notification { get; set; }

    public Label? timeCoolDown { get; set; }

    public Button? btn { get; set; }

    public bool isOpenTime { get; private set; }

    /// <summary>On: the button works and shows its badge; off: neither. The countdown label comes on with <paramref name="text"/>.</summary>
    public void OpenNotificaiton(bool on, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (btn is not null)
        {
            btn.Enabled = on;
        }
        if (notification is not null)
        {
            notification.Visible = on;
        }
        if (timeCoolDown is not null)
        {
            timeCoolDown.Text = text;
        }
        OpenTimeCoolDown();
    }

    public void OpenTimeCoolDown() => ShowTime(true);

    public void CloseTimeCoolDown() => ShowTime(false);

    /// <summary>Every two seconds, until a video is ready while <paramref name="game"/>'s video gift is not cooling down; then the badge.</summary>
    public IEnumerator CheckAds(GameManager game)
    {
        while (true)
        {
            yield return new WaitForSeconds(AdsCheckSeconds);
            if (AdsManager.HaveAds && !game.Stamina.cdGift)
            {
                OpenNotificaiton(true, "");
                yield break;
            }
        }
    }

    private void ShowTime(bool on)
    {
        if (isOpenTime == on)
        {
            return;
        }
        isOpenTime = on;
        if (timeCoolDown is not null)
        {
            timeCoolDown.Visible = on;
        }
    }
}
