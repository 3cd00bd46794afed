using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;

namespace Game.Ui.Select;

/// <summary>
/// Five bars comparing a hero's level-0 damage, defence, health, attack speed and move speed against fixed
/// full values. A value past its full value fills the bar and stops there, inside its frame.
/// </summary>
public sealed class StatsCreateCharacter
{
    public const float MaxDamage = 80f;
    public const float MaxDefense = 35f;
    public const float MaxHp = 1000f;
    public const float MaxAttackSpeed = 2f;
    public const float MaxMoveSpeed = 10f;

    private readonly IReadOnlyList<Image> _bars;

    public StatsCreateCharacter(IReadOnlyList<Image> bars, float minWidth, float maxWidth)
    {
        ArgumentNullException.ThrowIfNull(bars);
        ArgumentOutOfRangeException.ThrowIfNotEqual(bars.Count, 5);
        _bars = bars;
        this.minWidth = minWidth;
        this.maxWidth = maxWidth;
    }

    public float minWidth { get; }

    public float maxWidth { get; }

    public float deltaWidth => maxWidth - minWidth;

    public IReadOnlyList<Image> Bars => _bars;

    public void LoadInfoHero(DataLevel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Set(_bars[0], row.Attack / MaxDamage);
        Set(_bars[1], row.Def / MaxDefense);
        Set(_bars[2], row.HpMax / MaxHp);
        Set(_bars[3], row.SpeedAttack / MaxAttackSpeed);
        Set(_bars[4], row.Speed / MaxMoveSpeed);
    }

    public void Reload(int heroId)
    {
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        LoadInfoHero(design.GetHeroDataLevel(heroId, 0));
    }

    /// <summary>The bar's width for a share of the full value, truncated to whole units.</summary>
    public float Width(float fraction) => MathF.Truncate(minWidth + Math.Clamp(fraction, 0f, 1f) * deltaWidth);

    public void ScaleSprite(Image sprite, float fraction)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        sprite.SizeDelta = sprite.SizeDelta with { X = minWidth + deltaWidth * Math.Clamp(fraction, 0f, 1f) };
    }

    private void Set(Image bar, float fraction) => bar.SizeDelta = bar.SizeDelta with { X = Width(fraction) };
}
