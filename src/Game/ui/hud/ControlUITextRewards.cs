using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>The column of floating reward texts: at most five live, the oldest pushed out, each new one at the bottom.</summary>
public sealed class ControlUITextRewards : Behaviour
{
    public const int MaxLive = 5;

    /// <summary>A step up is a quarter of a world unit, in design pixels.</summary>
    public const float MoveUpUnits = 0.25f;
    public const float PixelsPerUnit = 72f;
    public const float MoveUpPixels = MoveUpUnits * PixelsPerUnit;

    public UiNode root = null!;

    /// <summary>Makes the label of one text element under the column.</summary>
    public Func<UiNode, Label> rewardsText = null!;

    public readonly List<RewardsTextElement> listTexts = [];

    private readonly Stack<RewardsTextElement> _pool = new();
    private Action<RewardsTextElement>? _despawn;

    public void ReceivedGold(string description, int value)
    {
        ArgumentNullException.ThrowIfNull(description);
        var element = Spawn();
        if (listTexts.Count > MaxLive - 1)
        {
            listTexts[0].Destroy();
        }
        for (var i = 0; i < listTexts.Count; i++)
        {
            listTexts[i].MoveUp(MoveUpPixels);
        }
        listTexts.Add(element);
        element.Init(description, value, listTexts);
    }

    private RewardsTextElement Spawn()
    {
        if (!_pool.TryPop(out var element))
        {
            element = new GameObject("RewardsText", Transform).AddComponent<RewardsTextElement>();
            element.textValue = rewardsText(root);
            element.despawn = _despawn ??= _pool.Push;
        }
        element.GameObject.SetActive(true);
        element.textValue.AnchoredPosition = Vector2.Zero;
        element.textValue.Visible = true;
        element.textValue.SetAsLastSibling();
        return element;
    }
}
