namespace LumoBistro.Content;

/// <summary>What a head is doing.</summary>
/// <param name="Gaze">Where the face is turned, from -1 to 1 on each axis.</param>
/// <param name="EarDroop">Degrees outwards from the ears' rest.</param>
readonly record struct Expression(Eyes Eyes, Mouth Mouth, Vector2 Gaze = default, float EarDroop = 0);
