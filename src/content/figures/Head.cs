namespace LumoBistro.Content;

/// <summary>An animal's head, with the eyes and mouths that all figures share. Its joint is its middle.</summary>
sealed class Head(Sprite skull, Sprite face, Ears? ears)
{
    const float BlinkPeriod = 3.7f;
    const float BlinkLength = 0.13f;

    static readonly Sprite[] EyeSprites = SpritesOf<Eyes>("eye");
    static readonly Sprite[] MouthSprites = SpritesOf<Mouth>("mouth");
    static readonly Sprite ShutEye = Art.Get("figures/faces/eye-shut");
    static readonly Sprite Flush = Art.Get("figures/faces/flush");

    /// <summary>The eye on our right.</summary>
    public Vector2 EyeAt { get; init; } = new(0.145f, 0);

    public Vector2 MouthAt { get; init; } = new(0, -0.125f);

    public void Draw(Joint head, in Expression expression, float time)
    {
        DrawSkull(head, skull, expression.EarDroop, time);
        if (expression.Eyes == Eyes.Cross) head.Child(new(0, 0.03f)).Draw(Flush);

        // The face slides over the skull and the eyes over the face, which passes for a turn of the head.
        var front = head.Child(expression.Gaze * 0.03f);
        front.Draw(face);
        front.Child(MouthAt).Draw(MouthSprites[(int)expression.Mouth]);

        var isBlinking = expression.Eyes == Eyes.Open && time % BlinkPeriod < BlinkLength;
        var eye = isBlinking ? ShutEye : EyeSprites[(int)expression.Eyes];
        var eyes = front.Child(expression.Gaze * 0.015f);
        eyes.Child(EyeAt).Draw(eye);

        // Open eyes catch the light on the same side; only a glare is mirrored.
        eyes.Child(EyeAt with { X = -EyeAt.X }, 0, new(expression.Eyes == Eyes.Cross ? -1 : 1, 1)).Draw(eye);
    }

    public void DrawFromBehind(Joint head, Sprite nape, float time) => DrawSkull(head, nape, 0, time);

    static Sprite[] SpritesOf<T>(string part) where T : struct, Enum =>
        Array.ConvertAll(Enum.GetNames<T>(), name => Art.Get($"figures/faces/{part}-{name.ToLowerInvariant()}"));

    void DrawSkull(Joint head, Sprite side, float earDroop, float time)
    {
        if (ears is { Overhang: false }) ears.Draw(head, earDroop, time);
        head.Draw(side);
        if (ears is { Overhang: true }) ears.Draw(head, earDroop, time);
    }
}
