/*
 * Presents a single reward with its own opening and closing animations in place of the base
 * panel's. Init sets the item and callback, opens the panel, then picks the glow pair; OnClose
 * passes the item's id to the callback. A fade on the root and a scale on the item run side by
 * side, and each animation first kills the other direction's tweens, so a popup reopened while
 * closing is not hidden by the old one.
 */
using Engine.Tweens;
using Engine.Ui;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>
/// One reward just won, grown in over a blue glow (the normal look) or a violet one; closing shrinks it away and
/// tells the caller the item's id. It grants nothing: the caller granted before opening it.
/// </summary>
public sealed class QKPopupReceiveSingleReward : QKBasePanel
{
    public const float CloseSeconds = 0.3f;

    /// <summary>
    /// Made once and shared by both scale tweens. It reads itemView only when run, so it can exist
    /// before Bind sets the item.
    /// </summary>
    private readonly Action<Vector2> _scaleItem;
    private UiNode _blueVFXBack = null!;
    private UiNode _blueVFXFront = null!;
    private UiNode _violetVFXBack = null!;
    private UiNode _violetVFXFront = null!;
    private TweenHandle _fade;
    private TweenHandle _grow;

    public QKPopupReceiveSingleReward() => _scaleItem = s => itemView.View.Root.Scale = s;

    public QKItemView itemView { get; private set; } = null!;

    /// <summary>Seconds the reward takes to grow in; the fade takes half of it.</summary>
    public float scaleTime { get; set; } = 0.5f;

    public Action<int>? onClose { get; private set; }

    /// <summary>
    /// Read from the glow itself, so it is also false once the closing shrink has hidden all the
    /// glows.
    /// </summary>
    public bool IsNormalLook => _blueVFXBack.Visible;

    public void Bind(UiNode root, QKItemView item, UiNode blueBack, UiNode blueFront, UiNode violetBack, UiNode violetFront, Engine.Ui.Widgets.Button close)
    {
        ArgumentNullException.ThrowIfNull(close);
        BindRoot(root);
        itemView = item;
        (_blueVFXBack, _blueVFXFront, _violetVFXBack, _violetVFXFront) = (blueBack, blueFront, violetBack, violetFront);
        close.Clicked += Close;
    }

    public void Init(Item item, bool isNormal, Action<int>? close)
    {
        ArgumentNullException.ThrowIfNull(item);
        itemView.SetItem(item);
        onClose = close;
        GameObject.SetActive(true);
        Open(isKeepParent: true);
        // Set after Open, when AnimOpen has killed any closing shrink; its completion would hide
        // all four glows.
        _blueVFXBack.Visible = _blueVFXFront.Visible = isNormal;
        _violetVFXBack.Visible = _violetVFXFront.Visible = !isNormal;
    }

    protected override void AnimOpen()
    {
        // Already fully shown: the new item simply replaces the old one, with no sound or second
        // growth.
        if (Root.Alpha == 1f && GameObject.ActiveInHierarchy && Root.Visible)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        GameObject.SetActive(true);
        Root.Visible = true;
        _fade.Kill();
        CanClose = true;
        Root.Alpha = 0.01f;
        // With the default scaleTime of 0.5 the popup is opaque after 0.25 seconds, while the item
        // is still growing.
        _fade = Root.FadeTo(1f, scaleTime * 0.5f).SetRealTime().Handle;
        _grow.Kill();
        _grow = Tweening.To(_scaleItem, Vector2.Zero, Vector2.One, scaleTime).SetRealTime().Handle;
    }

    protected override void AnimClose()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        _fade.Kill();
        CanClose = false;
        // Takes alpha below 1 at once, so an opening in the same frame fails AnimOpen's fully
        // shown test and plays again.
        Root.Alpha -= 0.01f;
        _fade = Root.FadeTo(0f, CloseSeconds).SetRealTime().OnComplete(() =>
        {
            Root.Visible = false;
            GameObject.SetActive(false);
        }).Handle;
        _grow.Kill();
        // Starts from the present scale, so closing halfway through the growth shrinks from there
        // without a jump to full size.
        _grow = Tweening.To(_scaleItem, itemView.View.Root.Scale, Vector2.Zero, CloseSeconds).SetRealTime().OnComplete(() =>
            _blueVFXBack.Visible = _blueVFXFront.Visible = _violetVFXBack.Visible = _violetVFXFront.Visible = false).Handle;
    }

    protected override void OnClose()
    {
        var close = onClose;
        // Cleared first so each callback runs once, and one that calls Init again does not lose
        // its new callback. The id is -1 when the view holds no item.
        onClose = null;
        close?.Invoke(itemView.item?.id ?? -1);
    }
}
