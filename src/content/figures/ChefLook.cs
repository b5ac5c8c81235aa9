/*
 * Gathers the sprites and measures that set one kind of chef apart. The looks in All are built
 * once and shared, and ChefAnimation picks one by index and takes the common props, such as the
 * pot, through Part.
 */
namespace LumoBistro.Content;

/// <summary>The parts of one chef: a row of <c>figures/chefs.svg</c>.</summary>
sealed class ChefLook(string name, Vector2 earRoot, float earSplay, float mouthHeight)
{
    public static IReadOnlyList<ChefLook> All { get; } =
    [
        new("panda", new(0.27f, 0.17f), 48, -0.125f),
        new("tiger", new(0.27f, 0.17f), 48, -0.125f),
        new("koala", new(0.29f, 0.1f), 66, -0.17f),
    ];

    public Head Head { get; } =
        new(Part($"{name}-head"), Part($"{name}-face"), new Ears(Part($"{name}-ear"), earRoot, earSplay))
        {
            MouthAt = new(0, mouthHeight),
        };

    /// <summary>
    /// The sleeve is common to the chefs; only the paw goes by name.
    /// </summary>
    public Arm Arm { get; } = new(Part("arm"), Part($"{name}-paw"));
    public Sprite Body { get; } = Part($"{name}-body");

    public static Sprite Part(string name) => Art.Get($"figures/chefs/{name}");
}
