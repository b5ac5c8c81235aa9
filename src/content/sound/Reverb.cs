namespace LumoBistro.Content;

/// <summary>A small, soft room: four echoes that feed one another and lose their treble on the way.</summary>
sealed class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.45f;

    /// <summary>Keeps what is under about 230 Hz out of the room, where it would only boom.</summary>
    const float BassCut = 0.03f;

    /// <summary>Keeps the dying echoes out of the denormal numbers, which are very slow on some processors.</summary>
    const float Floor = 1e-18f;

    // Prime lengths, so that the echoes never fall into step.
    readonly DelayLine[] _diffusers = [new(149), new(379), new(593)];
    readonly DelayLine[] _walls = [new(1427), new(1783), new(2113), new(2549)];
    Vector4 _echoes;
    float _bass;

    public void AddTo(Span<Vector2> mix, ReadOnlySpan<float> input)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            _bass += (input[i] + Floor - _bass) * BassCut;
            var sample = input[i] - _bass + Floor;
            foreach (var diffuser in _diffusers)
                sample = diffuser.Diffuse(sample);

            var arriving = new Vector4(_walls[0].Output, _walls[1].Output, _walls[2].Output, _walls[3].Output);
            _echoes += (arriving - _echoes) * Brightness;

            // Each echo is shared among all four walls, in a way that neither adds energy nor loses any.
            var scattered = (_echoes - new Vector4(Vector4.Sum(_echoes) / 2)) * Feedback;
            for (var wall = 0; wall < _walls.Length; wall++)
                _walls[wall].Push(scattered[wall] + sample / 2);
            mix[i] += new Vector2(_echoes.X - _echoes.W, _echoes.Y - _echoes.Z) / 2;
        }
    }

    public void Clear()
    {
        Array.ForEach(_diffusers, line => line.Clear());
        Array.ForEach(_walls, line => line.Clear());
        (_echoes, _bass) = (Vector4.Zero, 0);
    }
}
