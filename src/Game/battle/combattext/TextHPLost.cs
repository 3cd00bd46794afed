using Engine.Rendering;
using Engine.Tweens;

namespace Game.Battle.CombatText;

/// <summary>
/// The number that pops up over a combatant: damage (springier when critical), health gained, a multiplier,
/// "Dodge" or "Power Up". It rises, fades and returns itself to the pool within a second.
/// </summary>
public sealed class TextHPLost : Behaviour
{
    public Color colorCrit = new(1f, 0.78f, 0.1f);
    public Color colorHP = new(0.35f, 0.95f, 0.4f);
    public Color colorDodge = new(0.55f, 0.85f, 1f);
    public Color colorMultiDamage = new(1f, 0.45f, 0.9f);

    /// <summary>Font size at scale 1, design pixels.</summary>
    public float baseFontSize = 30f;

    private TextRenderer? _text;
    private Action<float>? _setScale;
    private Action? _despawn;

    public TextRenderer text => _text ??= GetComponent<TextRenderer>() ?? GameObject.AddComponent<TextRenderer>();

    /// <summary>Scale of the label: the renderer's font size follows it.</summary>
    public float Scale { get; private set; }

    public void ShowHP(double value, bool isCrit)
    {
        Begin(((long)value).ToString(CultureInfo.InvariantCulture), isCrit ? colorCrit : Color.White, Ease.InQuad,
            Transform.Position.Y + RandNumber.Random(1.5f, 2f));
        Tweening.To(_setScale!, 0f, isCrit ? 1.5f : 1f, 0.8f).SetTarget(this).SetEase(isCrit ? Ease.OutElastic : Ease.OutBack);
        Tweening.To(_setScale!, isCrit ? 1.5f : 1f, 0.5f, 0.2f).SetTarget(this).SetDelay(0.8f);
    }

    public void ShowHPGain(int value)
    {
        Begin(value.ToString(CultureInfo.InvariantCulture), colorHP, null, Transform.Position.Y + 2f);
        SetScale(1f);
    }

    public void ShowMultiDamage(float value) => Pop(FormatMultiplier(value), colorMultiDamage, 1.5f);

    public void ShowDodge() => Pop("Dodge", colorDodge, 1f);

    public void ShowPowerBuff() => Pop("Power Up", colorDodge, 1f);

    /// <summary>"x" and the value: whole when it reads as one (or nearly, as .99 does), else one decimal.</summary>
    public static string FormatMultiplier(float value)
    {
        var general = value.ToString("G7", CultureInfo.InvariantCulture);
        var whole = general.Contains(".0", StringComparison.Ordinal) || !general.Contains('.', StringComparison.Ordinal)
            || general.Contains(".99", StringComparison.Ordinal);
        var shown = whole
            ? Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)
            : value.ToString("0.0", CultureInfo.InvariantCulture);
        return "x" + shown;
    }

    private void Pop(string shown, Color color, float scale)
    {
        Begin(shown, color, null, Transform.Position.Y + 2f);
        Tweening.To(_setScale!, 0f, scale, 1f).SetTarget(this).SetEase(Ease.OutBack);
    }

    // A reused text is fully reset: its old tweens end, then text, colour, fade and rise start again.
    private void Begin(string shown, Color color, Ease? fadeEase, float riseTo)
    {
        // By the object: its own tweens, its label's and its transform's, in one look-up.
        Tweening.Kill(GameObject);
        _setScale ??= SetScale;
        _despawn ??= Despawn;
        var label = text;
        label.Text = shown;
        label.Color = color;
        label.Alpha = 1f;
        var fade = label.FadeTo(0f, 1f);
        if (fadeEase is { } ease)
        {
            fade.SetEase(ease);
        }
        Transform.MoveYTo(riseTo, 1f).OnComplete(_despawn);
    }

    private void SetScale(float scale)
    {
        Scale = scale;
        text.FontSize = Math.Max(1f, baseFontSize * scale);
    }

    private void Despawn() => SmartPool.Instance.Despawn(GameObject);
}
