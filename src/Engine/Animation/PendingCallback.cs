namespace Engine.Animation;

/// <summary>A callback waiting to be raised at the end of an update, so handlers may change tracks safely.</summary>
internal readonly record struct PendingCallback(CallbackKind Kind, TrackEntry Entry, AnimationEvent? Event);
