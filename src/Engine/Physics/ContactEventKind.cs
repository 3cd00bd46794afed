/*
 * Selects which handler callback the dispatcher makes for a queued event.
 */
namespace Engine.Physics;

internal enum ContactEventKind
{
    Enter,
    Stay,
    Exit,
}
