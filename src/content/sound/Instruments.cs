/*
 * Turns the name of an instrument into the timbre that a track of a score plays with. Named builds
 * a new Instrument from fixed numbers at each call; guitar and harp leave their overtones to
 * Plucked, which works them out by formula. ScoreParser calls Named while it reads a track line,
 * so an unknown name is reported as a fault of that line.
 */
namespace LumoBistro.Content;

/// <summary>
/// The band. Each <see cref="Overtone"/> is written as (ratio, level, decay). Two a hair apart beat against each
/// other, which makes a sound shimmer.
/// </summary>
static class Instruments
{
    /// <summary>
    /// Names must match exactly, in lower case. An arm gives only what differs from the defaults in
    /// Instrument: the kick keeps an attack of 0.003 and a release of 0.1 seconds. Without a Noise
    /// entry the noise level is 0, and without overtones, as in the shaker, there is noise alone.
    /// No list here is longer than Instrument.MostOvertones, which is 8; the horn's comes closest
    /// with 7. As an example of beating, ratios 1 and 1.006 on a note of 440 Hz differ by about 2.6
    /// Hz.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        // Mallets. The bars of a marimba or vibraphone are cut to ring two octaves above their note.
        "marimba" => new()
        {
            Overtones = [new(1, 1, 0.3f), new(2, 0.06f, 0.12f), new(4, 0.3f, 0.06f), new(9.9f, 0.07f, 0.018f)],
            Noise = new(2.5f, 0.2f, 0.006f),
            Release = 0.16f,
        },
        "vibes" => new()
        {
            Overtones = [new(1, 0.8f, 0.9f), new(1.006f, 0.14f, 1.1f), new(4, 0.2f, 0.22f), new(10, 0.03f, 0.04f)],
            Release = 0.13f,
        },
        "celesta" => new()
        {
            Overtones = [new(1, 1, 0.5f), new(2, 0.2f, 0.25f), new(3, 0.07f, 0.12f), new(5.4f, 0.06f, 0.03f)],
            Release = 0.2f,
        },
        "bell" => new()
        {
            Overtones = [new(1, 0.8f, 0.5f), new(1.003f, 0.2f, 0.5f), new(2.76f, 0.22f, 0.2f), new(5.4f, 0.07f, 0.07f)],
            Release = 0.3f,
        },
        "steelpan" => new()
        {
            Overtones =
            [
                new(1, 0.8f, 0.38f), new(2, 0.42f, 0.26f), new(2.009f, 0.14f, 0.3f), new(3, 0.2f, 0.15f),
                new(4.01f, 0.09f, 0.09f), new(6.02f, 0.03f, 0.04f),
            ],
            Attack = 0.007f,
            Release = 0.14f,
            Bend = 0.2f,
        },

        // Strings and keys.
        "guitar" => new() { Overtones = Plucked(at: 0.22f, decay: 0.45f), Release = 0.05f, Strum = 0.011f },
        "harp" => new() { Overtones = Plucked(at: 0.15f, decay: 0.7f), Release = 0.2f, Strum = 0.025f },
        "bass" => new()
        {
            Overtones =
            [
                new(1, 0.8f, 0.3f), new(2, 0.5f, 0.2f), new(3, 0.26f, 0.12f), new(4, 0.13f, 0.08f),
                new(5, 0.06f, 0.05f), new(7, 0.03f, 0.03f),
            ],
            Attack = 0.007f,
            Release = 0.04f,
        },
        "keys" => new()
        {
            Overtones = [new(1, 0.9f, 0.8f), new(2, 0.3f, 0.45f), new(3, 0.12f, 0.25f), new(7, 0.04f, 0.05f)],
            Release = 0.07f,
            Strum = 0.005f,
        },

        // Held sounds.
        "flute" => new()
        {
            Overtones = [new(1, 0.8f, 3), new(2, 0.16f, 2), new(3, 0.07f, 2), new(4, 0.015f, 1)],
            Noise = new(2, 0.05f, 0.15f),
            Attack = 0.04f,
            Release = 0.05f,
            Vibrato = 0.1f,
        },
        "horn" => new()
        {
            Overtones =
            [
                new(1, 0.5f, 1.5f), new(2, 0.45f, 1), new(3, 0.36f, 0.6f), new(4, 0.22f, 0.35f),
                new(5, 0.13f, 0.2f), new(6, 0.07f, 0.14f), new(7, 0.03f, 0.1f),
            ],
            Attack = 0.02f,
            Release = 0.035f,
            Bend = -0.7f,
            Vibrato = 0.15f,
        },
        "pad" => new()
        {
            Overtones = [new(0.9985f, 0.55f, 5), new(1.002f, 0.3f, 5), new(2.003f, 0.2f, 4), new(2.996f, 0.08f, 3)],
            Attack = 0.3f,
            Release = 0.16f,
        },

        // Percussion and noises.
        "kick" => new() { Overtones = [new(1, 1, 0.035f), new(2, 0.2f, 0.015f)], Bend = 14 },
        "conga" => new()
        {
            Overtones = [new(1, 1, 0.06f), new(1.6f, 0.3f, 0.03f), new(2.3f, 0.14f, 0.015f)],
            Noise = new(6, 0.25f, 0.006f),
            Bend = 2,
        },
        "wood" => new()
        {
            Overtones = [new(1, 1, 0.035f), new(2.6f, 0.3f, 0.014f), new(4.2f, 0.1f, 0.007f)],
            Noise = new(3, 0.2f, 0.004f),
            Attack = 0.001f,
        },
        "tin" => new()
        {
            Overtones =
            [
                new(1, 0.6f, 0.07f), new(1.52f, 0.45f, 0.06f), new(2.31f, 0.35f, 0.05f), new(3.47f, 0.22f, 0.035f),
                new(5.13f, 0.12f, 0.025f),
            ],
            Noise = new(5, 0.3f, 0.015f),
        },
        "drop" => new() { Overtones = [new(1, 1, 0.08f), new(2, 0.12f, 0.04f)], Release = 0.02f },
        "shaker" => new() { Noise = new(2, 1, 0.07f), Attack = 0.008f, Release = 0.04f },
        "brush" => new() { Noise = new(1, 1, 0.12f), Attack = 0.004f, Release = 0.06f },
        "hiss" => new() { Noise = new(1, 1, 0.5f), Attack = 0.04f, Release = 0.04f },

        _ => throw new FormatException($"there is no instrument \"{name}\""),
    };

    /// <summary>A string plucked at a share of its length: the nearer to its end, the brighter.</summary>
    static Overtone[] Plucked(float at, float decay)
    {
        var overtones = new Overtone[Instrument.MostOvertones];
        // Here n is both the harmonic's number and its ratio to the note. It starts at 1, since 0
        // would divide by zero below.
        for (var n = 1; n <= overtones.Length; n++)
        {
            // The first sine is how strongly harmonic n is stirred at the plucked point; dividing
            // by the second fixes the fundamental at 0.7 wherever that point lies. For the guitar,
            // at 0.22, the second harmonic gets about 0.33 and the fifth about -0.02, so a level
            // can be negative. A harmonic that has a node there all but vanishes, as the fourth
            // would at 0.25. The share must lie strictly between 0 and 1: at 0 this gives NaN.
            var level = 0.7f * MathF.Sin(n * MathF.PI * at) / MathF.Sin(MathF.PI * at) / MathF.Pow(n, 1.7f);
            // Higher harmonics die sooner: from a decay of 0.45 the eighth is left with about
            // 0.095.
            overtones[n - 1] = new Overtone(n, level, decay / MathF.Pow(n, 0.75f));
        }
        return overtones;
    }
}
