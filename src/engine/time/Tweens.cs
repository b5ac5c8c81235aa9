/*
 * Turns property changes into Tween objects, which join the active scene's runner as they are
 * constructed. Most methods go through Between, which reads the starting value only when the
 * tween's turn comes, so a later step of a sequence starts where the earlier one left off. Text
 * goes through Write, whose start is fixed by the caller, and shaking supplies its own path of
 * stops.
 */
using System.Globalization;

namespace LumoBistro.Engine;

/// <summary>The kinds of <see cref="Tween"/>.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this Transform target, Vector2 scale, float seconds) =>
        Between(target.Object, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    public static Tween MoveTo(this Transform target, Vector2 position, float seconds) =>
        Between(target.Object, () => target.Position, value => target.Position = value, position, seconds);

    /// <summary>
    /// X is read again at each step, so something else may move the object sideways meanwhile.
    /// </summary>
    public static Tween MoveYTo(this Transform target, float y, float seconds) => Between(
        target.Object, () => target.Position.Y, value => target.Position = target.Position with { Y = value },
        y, seconds);

    public static Tween MoveLocalYTo(this Transform target, float y, float seconds) => Between(
        target.Object, () => target.LocalPosition.Y,
        value => target.LocalPosition = target.LocalPosition with { Y = value }, y, seconds);

    public static Tween SlideYTo(this AnchoredRect target, float y, float seconds) =>
        target.Transform.MoveLocalYTo(y, seconds);

    public static Tween FadeTo(this Renderer target, float alpha, float seconds) =>
        Between(target.Object, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image target, float amount, float seconds) =>
        Between(target.Object, () => target.FillAmount, value => target.FillAmount = value, amount, seconds);

    /// <param name="format">A number format, applied the same way whatever the system's language.</param>
    public static Tween Count(this Text target, int from, int to, float seconds, string format) =>
        Write(target, from, to, seconds, number => number.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>
    /// Needs an ease that stays within 0 to 1, since a slice beyond the line's end throws.
    /// </summary>
    public static Tween TypeOut(this Text target, string line, float seconds) =>
        Write(target, 0, line.Length, seconds, length => line[..length]);

    /// <summary>Jolts the object to and fro, ever more gently, and leaves it at rest.</summary>
    /// <param name="randomness">How far, in degrees, a jolt may stray from straight back.</param>
    public static Tween ShakePosition(
        this Transform target, float seconds, Vector2 strength, int vibrations, float randomness)
    {
        // The first and last stops stay zero, so the shake starts and ends at rest: 3 vibrations
        // make 5 stops and 4 equal legs.
        var stops = new Vector2[vibrations + 2];
        return new Tween(target.Object, seconds, Jolt, ChooseStops).Eased(Ease.Linear);

        // Runs once, when the tween's turn comes, so a looped shake repeats the same stops.
        void ChooseStops()
        {
            float degrees = Dice.Range(0, 360);
            for (var i = 1; i <= vibrations; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                // Strength fades evenly: with 3 vibrations the jolts have 1, 2/3 and 1/3 of it.
                stops[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / vibrations);
                // Half a turn sends the next jolt back across the centre. With randomness 90, a
                // draw of 50 adds 45 degrees more.
                degrees += 180 + randomness * Dice.Range(-100, 101) / 100;
            }
        }

        void Jolt(float t)
        {
            var along = t * (stops.Length - 1);
            // At t = 1 with 5 stops, along is 4; capping stop at 3 keeps stop + 1 inside the array
            // and lands on the last stop. At t = 0.4, along is 1.6, which is 0.6 of the way from
            // stop 1 to stop 2.
            var stop = Math.Min((int)along, stops.Length - 2);
            target.Shake = Vector2.Lerp(stops[stop], stops[stop + 1], along - stop);
        }
    }

    /// <summary>Goes through whole numbers, and makes a new string only when it comes to another.</summary>
    static Tween Write(Text target, int from, int to, float seconds, Func<int, string> textOf)
    {
        var (shown, text) = (from, textOf(from));
        return new(target.Object, seconds, t =>
        {
            // Halves round to the even number: 1.5 and 2.5 both show 2.
            var number = (int)Math.Round(double.Lerp(from, to, t));
            if (number != shown) (shown, text) = (number, textOf(number));
            target.Value = text;
        });
    }

    /// <summary>
    /// Carries the number in both halves of a vector and uses only X, so one implementation serves
    /// both kinds.
    /// </summary>
    static Tween Between(SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);

    static Tween Between(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        Vector2 from = default;
        // Lerp does not clamp, so an ease such as OutBack really carries the value past its goal.
        return new(target, seconds, t => set(Vector2.Lerp(from, to, t)), begin: () => from = get());
    }
}
