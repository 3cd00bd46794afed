using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// Base of every newer panel: opens over the stack with a 0.3-s fade and scale, closes back to the panel
/// under it, and takes the back key while on top. Animations run on unscaled time, so they play in a pause.
/// </summary>
public abstract class QKBasePanel : Behaviour
{
    public const float AnimSeconds = 0.3f;
    public const float EnterScale = 1.5f;

    private readonly Action _switchOff;
    private readonly Action<Vector2> _setScale;
    private UiNode? _scaled;
    private TweenHandle _fade;
    private TweenHandle _scale;

    protected QKBasePanel()
    {
        _switchOff = SwitchOff;
        _setScale = scale => _scaled!.Scale = scale;
    }

    /// <summary>The panel's own node: its opacity and interactable flag are the panel's.</summary>
    public UiNode Root { get; private set; } = null!;

    /// <summary>True while the panel takes input and is switched on; a closing panel reads false.</summary>
    public virtual bool CanClose
    {
        get => Root.Enabled && GameObject.ActiveInHierarchy;
        set => Root.Enabled = value;
    }

    /// <summary>Called by the panel's builder once, with the node it laid out.</summary>
    public void BindRoot(UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
    }

    public virtual void Open(bool isKeepParent = false)
    {
        Services.Analytics.BaseTracking.Instance?.firebase?.LogShowScreen(GameObject.Scene.Name, GameObject.Name);
        if (QKPanel.IsLast(this))
        {
            return;
        }
        // A lone single-child panel over the home panel leaves it showing behind.
        if (!isKeepParent && (Root.ChildCount > 1 || QKPanel.stackPanel.Count >= 2))
        {
            QKPanel.GetLast()?.AnimClose();
        }
        AnimOpen();
        Root.SetAsLastSibling();
        QKPanel.stackPanel.Add(GetType());
        OnOpen();
    }

    public virtual void Close()
    {
        if (CanClose)
        {
            ExecuteClose();
        }
    }

    /// <summary>Closes without asking <see cref="CanClose"/>.</summary>
    public void ExecuteClose()
    {
        var types = QKPanel.stackPanel;
        var wasTop = false;
        var at = types.LastIndexOf(GetType());
        if (at >= 0)
        {
            wasTop = at == types.Count - 1;
            types.RemoveAt(at);
        }
        if (QKPanel.GetLast() is { } top)
        {
            if (wasTop)
            {
                top.AnimOpen();
            }
            top.OnRefocus();
        }
        AnimClose();
        Root.SetAsLastSibling(); // the fade-out draws over the panel it reveals
        OnClose();
    }

    public virtual void EscapeClick() => Close();

    protected virtual void AnimOpen()
    {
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
        _fade = Root.FadeTo(1f, AnimSeconds).SetRealTime().Handle;
        if (Root.ChildCount == 1)
        {
            // Coming back into view grows from nothing; a newly opened panel settles from large.
            var child = Root.GetChild(0);
            child.Scale = new Vector2(QKPanel.IsLast(this) ? 0f : EnterScale);
            ScaleTo(child, Vector2.One, Ease.OutQuad);
        }
        else
        {
            ScaleTo(Root, Vector2.One, Ease.OutQuad);
        }
    }

    protected virtual void AnimClose()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        _fade.Kill();
        CanClose = false;
        Root.Alpha -= 0.01f;
        _fade = Root.FadeTo(0f, AnimSeconds).SetRealTime().OnComplete(_switchOff).Handle;
        if (Root.ChildCount == 1)
        {
            // Covered by a new panel it shrinks away; closing itself it grows as it fades.
            ScaleTo(Root.GetChild(0), new Vector2(QKPanel.IsLast(this) ? 0f : EnterScale), Ease.OutQuad);
        }
        else
        {
            ScaleTo(Root, new Vector2(EnterScale), Ease.InQuad);
        }
    }

    protected virtual void OnRefocus() { }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    private void ScaleTo(UiNode node, Vector2 to, Ease ease)
    {
        _scale.Kill();
        _scaled = node;
        _scale = Tweening.To(_setScale, node.Scale, to, AnimSeconds).SetTarget(node).SetEase(ease).SetRealTime().Handle;
    }

    private void SwitchOff()
    {
        Root.Visible = false;
        GameObject.SetActive(false);
    }
}
