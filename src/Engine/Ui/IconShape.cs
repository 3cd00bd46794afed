/*
 * Selects the outline IconPainter draws for icons without a recipe.
 */
namespace Engine.Ui;

public enum IconShape
{
    Circle,
    RoundedSquare,
    Diamond,
    Hexagon,
    Shield,
}
