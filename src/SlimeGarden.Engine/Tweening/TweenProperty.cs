/*
 * Tells a tween which value to change; TweenExtensions sets it.
 */
namespace SlimeGarden.Engine.Tweening;

public enum TweenProperty
{
    LocalX,
    LocalY,
    Scale,
    Rotation,
    Volume,
}
