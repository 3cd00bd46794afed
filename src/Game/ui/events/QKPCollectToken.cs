using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>
/// A short flight of token icons from a spawn point to a counter: they spread out, then fly in one after another.
/// The caller hears when the first arrives and how long the whole flight takes, so it can count up in step. The
/// icons come from a pool made once; the panel shows and hides without animation and ignores the back key.
/// </summary>
public sealed class QKPCollectToken : QKBasePanel
{
    private readonly List<(Image Token, Label Glyph)> _objectTokens = [];
    private RoutineHandle? _closing;

    public int currentIndex { get; private set; } = -1;

    public float delayTime { get; set; } = 0.1f;

    public float floatTime { get; set; } = 0.5f;

    public float flyTime { get; set; } = 0.5f;

    public float distance { get; set; } = 120f;

    /// <summary>The token count is drawn in [X, Y); Y is the pool's size.</summary>
    public (int X, int Y) quantityRange { get; private set; } = (3, 8);

    public IReadOnlyList<(Image Token, Label Glyph)> objectTokens => _objectTokens;

    /// <summary>The tokens on their way now.</summary>
    public int Flying
    {
        get
        {
            var count = 0;
            foreach (var (token, _) in _objectTokens)
            {
                count += token.Visible ? 1 : 0;
            }
            return count;
        }
    }

    public void Bind(UiNode root, Func<(Image, Label)> newToken, (int X, int Y) range)
    {
        ArgumentNullException.ThrowIfNull(newToken);
        ArgumentOutOfRangeException.ThrowIfLessThan(range.Y, range.X + 1);
        BindRoot(root);
        quantityRange = range;
        for (var i = 0; i < range.Y; i++)
        {
            var token = newToken();
            token.Item1.Visible = false;
            _objectTokens.Add(token);
        }
    }

    public void OpenAndInit(GameObject parent, UiNode target, Item item, Action<float, float>? timing) =>
        OpenAndInit(parent, Vector2.Zero, target, item, timing);

    public void OpenAndInit(GameObject parent, Vector2 spawn, UiNode target, Item item, Action<float, float>? timing)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(item);
        if (!parent.ActiveInHierarchy)
        {
            return;
        }
        GameObject.SetActive(true);
        var count = RandNumber.Random(quantityRange.X, quantityRange.Y);
        var total = flyTime + floatTime + (delayTime * (count + 1));
        timing?.Invoke(floatTime + flyTime, total);
        StopRoutine(_closing);
        _closing = StartRoutine(CloseAfter(total));
        var end = target.WorldRect.Center - Root.WorldRect.Center;
        var sprite = UtilityGame.GetIconFromType(item);
        for (var k = 0; k < count; k++)
        {
            var (token, glyph) = Spawn();
            ItemIconLooks.Show(token, glyph, sprite);
            var spread = new Vector2(
                spawn.X + (RandNumber.Random(-1f, 1f) * RandNumber.Random(0.3f, 1f) * distance),
                spawn.Y + (RandNumber.Random(-1f, 1f) * RandNumber.Random(0.3f, 1f) * distance));
            Action<Vector2> move = p => token.AnchoredPosition = p;
            Tweening.Sequence()
                .AppendInterval(delayTime * k)
                .Append(Tweening.To(move, Vector2.Zero, spread, floatTime).SetEase(Ease.OutQuad))
                .Append(Tweening.To(move, spread, end, flyTime).SetEase(Ease.InQuad))
                .AppendCallback(() => Despawn(token))
                .SetTarget(token)
                .SetRealTime();
        }
        Open(isKeepParent: true);
    }

    /// <summary>The next pool entry in turn, shown at the centre.</summary>
    public (Image Token, Label Glyph) Spawn()
    {
        currentIndex = (currentIndex + 1) % _objectTokens.Count;
        var entry = _objectTokens[currentIndex];
        entry.Token.Visible = true;
        entry.Token.AnchoredPosition = Vector2.Zero;
        return entry;
    }

    public static void Despawn(Image token)
    {
        ArgumentNullException.ThrowIfNull(token);
        token.Visible = false;
    }

    public override void EscapeClick() { }

    protected override void AnimOpen()
    {
        GameObject.SetActive(true);
        Root.Visible = true;
        Root.Alpha = 1f;
        Root.Scale = Vector2.One;
    }

    protected override void AnimClose()
    {
        Tweening.Kill(this);
        Root.Visible = false;
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        ExecuteClose();
    }
}
