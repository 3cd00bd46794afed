using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;

namespace Game.Ui.Older.Modes;

/// <summary>One difficulty button of the stage request: its lock cover while disabled and its selection mark.</summary>
public sealed class LevelMapButtonView
{
    public LevelMapButtonView(Button button, UiNode lockObj, UiNode effectSelect)
    {
        this.button = button ?? throw new ArgumentNullException(nameof(button));
        this.lockObj = lockObj;
        this.effectSelect = effectSelect;
        button.Clicked += OnClick;
    }

    public Button button { get; }

    public UiNode lockObj { get; }

    public UiNode effectSelect { get; }

    public Action<TypeLevelMap>? callBackClick;

    public TypeLevelMap valueAction;

    public bool IsEnabled => button.Enabled;

    /// <summary>With auto next on (in the game of the window the button sits in), an enabled difficulty is the one the next stage is played at.</summary>
    public void EnableButton(bool enabled, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        button.Enabled = enabled;
        lockObj.Visible = !enabled;
        if (enabled && game.AutoPlay.isActivedAutoNextMap)
        {
            Hud.AutoRunOrigin.Current.origintypeLevelMap = valueAction;
        }
    }

    public void Select(bool selected) => effectSelect.Visible = selected;

    public void OnClick()
    {
        callBackClick?.Invoke(valueAction);
        Hud.AutoRunOrigin.Current.origintypeLevelMap = valueAction;
    }
}
