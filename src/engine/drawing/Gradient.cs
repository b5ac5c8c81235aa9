/*
 * Looks up a blended colour, holding the end colours beyond the outer stops. It needs at least one
 * stop.
 */
namespace LumoBistro.Engine;

/// <summary>Colours at rising positions from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    public Color At(float position)
    {
        if (position <= stops[0].Position) return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Earlier stops have been passed, so the divisor is above zero. Between 0.2 and 0.6,
            // position 0.3 blends by 0.25.
            if (position < to.Position)
                return Color.Lerp(from.Color, to.Color, (position - from.Position) / (to.Position - from.Position));
        }
        return stops[^1].Color;
    }
}
