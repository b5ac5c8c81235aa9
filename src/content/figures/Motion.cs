namespace LumoBistro.Content;

/// <summary>The rhythms that figures move to. Rates are in cycles a second.</summary>
static class Motion
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Swing(float time, float rate) => MathF.Sin(time * rate * MathF.Tau);

    /// <summary>Leaps from 0 to 1 and lands sharply, like a ball.</summary>
    public static float Hop(float time, float rate) => MathF.Abs(Swing(time, rate / 2));

    /// <summary>Climbs from 0 to 1 and starts over.</summary>
    public static float Loop(float time, float rate) => time * rate % 1;

    /// <summary>One smooth rise from 0 to 1 and back at the start of each period, then rest.</summary>
    public static float NowAndThen(float time, float period, float length) =>
        Ease.InOutSine(2 * MathF.Min(time % period / length, 1));

    /// <summary>Eases from 0 to 1 and stays there.</summary>
    public static float Settle(float seconds, float length) => Ease.InOutSine(MathF.Min(seconds / length, 1));

    /// <summary>Grows from 0 to a little over 1, then stays at 1.</summary>
    public static float PopIn(float seconds) => Ease.OutBack(MathF.Min(seconds / 0.25f, 1));

    /// <summary>A scale that makes a thing taller and thinner, or the reverse if negative.</summary>
    public static Vector2 Stretch(float amount) => new(1 - amount / 2, 1 + amount);

    public static Vector2 Breath(float time) => Stretch(0.025f * Swing(time, 0.36f));

    /// <summary>The tint of something that drifts off: clear at birth (0) and at the end of its life (1).</summary>
    public static Color Fading(float life) => new(1, 1, 1, MathF.Min(1, 5 * MathF.Min(life, 1 - life)));
}
