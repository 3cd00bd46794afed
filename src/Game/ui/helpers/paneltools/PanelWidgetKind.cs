/*
 * Lets the panel tools pick widgets by kind; none changes a container's depth.
 */
namespace Game.Ui.Helpers;

public enum PanelWidgetKind
{
    Container,
    Sprite,
    Texture,
    Label,
}
