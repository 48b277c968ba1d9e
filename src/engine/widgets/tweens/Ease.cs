/*
 * Picks a curve by name; Easing.GetEaseFunction maps each value to its function and treats
 * unlisted numbers as Linear.
 */
namespace UIPopups.EasingFunctions;

/// <summary>The curves of <see cref="Easing"/>, by name.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
