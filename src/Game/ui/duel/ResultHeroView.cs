using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;

namespace Game.Ui.Duel;

/// <summary>One hero's figure on a result panel: its skin view, drawn on the panel by the figure widget.</summary>
public sealed record ResultHeroView(SkinPlayer Skin, SkeletonGraphic Figure)
{
    /// <summary>The pose the figure's skeleton plays now, or none.</summary>
    public string? Playing => Skin.anim?.State?.GetCurrent(0)?.Animation.Name;
}
