/*
 * Turns a time share between 0 and 1 into a progress share. GetEaseFunction hands out a curve as a
 * delegate, which Tween and Eased fetch once and call every frame. Each family spells out a single
 * formula, and Mirror and BothEnds derive its other forms. Some curves only come close to 0 or 1
 * at their ends, so both callers set the exact final value themselves.
 */
namespace UIPopups.EasingFunctions;

/// <summary>Curves from normalised time to progress. None is clamped, so Back and Elastic overshoot.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// The square of BounceSpan, so the first arc of OutBounce reaches exactly 1 at t = 1 / 2.75.
    /// </summary>
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static Func<float, float> GetEaseFunction(Ease type) => type switch
    {
        Ease.InQuad => InQuad,
        Ease.OutQuad => OutQuad,
        Ease.InOutQuad => InOutQuad,
        Ease.InQuart => InQuart,
        Ease.OutQuart => OutQuart,
        Ease.InOutQuart => InOutQuart,
        Ease.InExpo => InExpo,
        Ease.OutExpo => OutExpo,
        Ease.InOutExpo => InOutExpo,
        Ease.InBack => InBack,
        Ease.OutBack => OutBack,
        Ease.InOutBack => InOutBack,
        Ease.InElastic => InElastic,
        Ease.OutElastic => OutElastic,
        Ease.InOutElastic => InOutElastic,
        Ease.InBounce => InBounce,
        Ease.OutBounce => OutBounce,
        Ease.InOutBounce => InOutBounce,
        _ => Linear,
    };

    public static float Calculate(float value, Func<float, float> easeFunction) => easeFunction(value);

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => Mirror(InQuad, t);
    public static float InOutQuad(float t) => BothEnds(InQuad, t);

    public static float InQuart(float t) => t * t * t * t;
    public static float OutQuart(float t) => Mirror(InQuart, t);
    public static float InOutQuart(float t) => BothEnds(InQuart, t);

    /// <summary>
    /// Starts at 2^-10, about 0.001, not at 0.
    /// </summary>
    public static float InExpo(float t) => MathF.Pow(2, 10 * (t - 1));
    public static float OutExpo(float t) => Mirror(InExpo, t);
    public static float InOutExpo(float t) => BothEnds(InExpo, t);

    /// <summary>
    /// Dips below 0 first: t = 0.5 gives about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * ((BackOvershoot + 1) * t - BackOvershoot);
    public static float OutBack(float t) => Mirror(InBack, t);
    public static float InOutBack(float t) => BothEnds(InBack, t);

    public static float InElastic(float t) => Mirror(OutElastic, t);
    /// <summary>
    /// The quarter-period shift makes the sine -1 at t = 0, so the curve starts at 0.
    /// </summary>
    public static float OutElastic(float t) => MathF.Pow(2, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod) + 1;
    public static float InOutElastic(float t) => BothEnds(InElastic, t);

    public static float InBounce(float t) => Mirror(OutBounce, t);
    public static float InOutBounce(float t) => BothEnds(InBounce, t);

    /// <summary>
    /// Neighbouring arcs meet at 1: at t = 2 / 2.75 the second gives 0.25 + 0.75 and the third
    /// 0.0625 + 0.9375.
    /// </summary>
    public static float OutBounce(float t) => t switch
    {
        < 1 / BounceSpan => Arc(t, 0, 0),
        < 2 / BounceSpan => Arc(t, 1.5f, 0.75f),
        < 2.5f / BounceSpan => Arc(t, 2.25f, 0.9375f),
        _ => Arc(t, 2.625f, 0.984375f),
    };

    private static float Arc(float t, float middle, float lowest) => BounceSteepness * InQuad(t - middle / BounceSpan) + lowest;

    /// <summary>
    /// Turns an ease-in into its ease-out and back: OutQuad(0.25) = 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Mirror(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Needs a curve with easeIn(1) = 1, or the halves do not meet at 0.5.
    /// </summary>
    private static float BothEnds(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) * 0.5f : 1 - easeIn(2 * (1 - t)) * 0.5f;
}
