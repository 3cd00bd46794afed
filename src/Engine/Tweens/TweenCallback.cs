/*
 * Names the callback slot that Tween.SetCallback is to replace.
 */
namespace Engine.Tweens;

internal enum TweenCallback
{
    Start,
    Update,
    Complete,
    Kill,
}
