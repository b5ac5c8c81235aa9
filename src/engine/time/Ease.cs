/*
 * Pure functions that Tween.Advance calls with the elapsed share of a run; on finishing it applies
 * 1 itself, so OutExpo, which reaches only about 0.999, still ends exactly.
 */
namespace LumoBistro.Engine;

/// <summary>Curves from a tween's elapsed share to its progress, both from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutExpo(float t) => 1 - MathF.Pow(2, -10 * t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float InOutQuint(float t) => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5);

    /// <summary>
    /// Passes its goal before settling: t = 0.5 gives about 1.088.
    /// </summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        t -= 1;
        return 1 + t * t * ((Overshoot + 1) * t + Overshoot);
    }
}
