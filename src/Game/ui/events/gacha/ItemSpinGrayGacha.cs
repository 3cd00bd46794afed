using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Gacha;

/// <summary>A gray gacha slot's frame: coloured by the slot's rarity, plain with its reward covered once won.</summary>
public sealed class ItemSpinGrayGacha : Behaviour
{
    public static readonly string[] FrameNames = ["itemBox", "itemBox_common", "itemBox_elite", "itemBox_legend", "itemBox_relic", "itemBox_unique"];

    private static readonly Color[] _frameColors =
    [
        new(0.42f, 0.45f, 0.52f), new(0.36f, 0.72f, 0.4f), new(0.3f, 0.55f, 0.95f),
        new(0.95f, 0.7f, 0.2f), new(0.85f, 0.3f, 0.3f), new(0.72f, 0.4f, 0.95f),
    ];

    public Image spriteBG { get; private set; } = null!;

    /// <summary>Shown while the slot can still be won; the won mark shows in its place.</summary>
    public UiNode hideObj { get; private set; } = null!;

    public UiNode wonMark { get; private set; } = null!;

    public string frameName { get; private set; } = FrameNames[0];

    public bool isWon { get; private set; }

    public void Bind(Image frame, UiNode reward, UiNode won)
    {
        spriteBG = frame;
        hideObj = reward;
        wonMark = won;
    }

    public void Init(int colorId, bool won)
    {
        isWon = won;
        hideObj.Visible = !won;
        wonMark.Visible = won;
        if (won)
        {
            Frame(0);
        }
        else if (colorId >= 0 && colorId < FrameNames.Length)
        {
            Frame(colorId);
        }
    }

    private void Frame(int id)
    {
        frameName = FrameNames[id];
        spriteBG.OutlineColor = _frameColors[id];
        spriteBG.Color = _frameColors[id] * new Color(0.35f, 0.35f, 0.35f);
    }
}
