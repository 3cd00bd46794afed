/*
 * Couples a pair with the change to report for it.
 */
namespace Engine.Physics;

internal readonly record struct ContactEvent(ContactPair Pair, ContactEventKind Kind);
