/*
 * Tags each queued callback, so CallbackQueue.Drain can skip Event and Complete for entries cut
 * short.
 */
namespace Engine.Animation;

internal enum CallbackKind : byte
{
    Start,
    Event,
    Complete,
    End,
}
