using Engine.Reactive;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rating;

/// <summary>The game's rating check opens the panel a frame after its own wait, once the screens under it have settled.</summary>
public static class RatingPrompt
{
    public static void Open(Game.App.GameManager game) => FrameStreams.Timer(0f, realtime: true).Subscribe(_ =>
    {
        // A scene without panels (a bare battle) shows no prompt.
        if (game.LevelUp.isShowRate && QKPanel.Control is not null && QKPanel.HasPanel(nameof(QKPRating)))
        {
            QKPanel.Get<QKPRating>().InitAndOpen();
        }
    });
}
