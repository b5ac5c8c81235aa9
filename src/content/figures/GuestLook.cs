/*
 * Describes each kind of guest by its sprites and by where its ears, eyes and mouth sit. The
 * constructor is private, so looks come from All, where each is built once and shared by the
 * guests that use it. GuestAnimation reads the parts and does the drawing.
 */
namespace LumoBistro.Content;

/// <summary>The parts of one kind of guest: a row of <c>figures/guests.svg</c>.</summary>
public sealed class GuestLook
{
    /// <summary>
    /// The defaults suit the common shape, so an entry in All names only what differs. Ears have no
    /// default: a kind without them must pass null.
    /// </summary>
    GuestLook(string name, Ears? ears, bool hasTail = true, Vector2? eyeAt = null, float mouthHeight = -0.125f)
    {
        Name = name;
        Head = new Head(Part(name, "head"), Part(name, "face"), ears)
        {
            EyeAt = eyeAt ?? new(0.145f, 0),
            MouthAt = new(0, mouthHeight),
        };
        Arm = new Arm(Part(name, "arm"), Part(name, "paw"));
        Nape = Part(name, "nape");
        Body = Part(name, "body");
        Back = Part(name, "back");
        Foot = Part(name, "foot");
        // Looked up only for a kind that has one, because Art.Get throws when a sprite is not
        // found.
        Tail = hasTail ? Part(name, "tail") : null;
    }

    public static IReadOnlyList<GuestLook> All { get; } =
    [
        new("Rabbit", new Ears(Part("Rabbit", "ear"), new(0.13f, 0.25f), 10)),
        new("Fox", new Ears(Part("Fox", "ear"), new(0.2f, 0.21f), 24)),
        new("Bear", new Ears(Part("Bear", "ear"), new(0.23f, 0.21f), 34), hasTail: false),
        new("Frog", ears: null, hasTail: false, eyeAt: new(0.19f, 0.22f), mouthHeight: -0.04f),
        new("Cat", new Ears(Part("Cat", "ear"), new(0.2f, 0.21f), 30)),
        new("Pig", new Ears(Part("Pig", "ear"), new(0.21f, 0.22f), 26), eyeAt: new(0.16f, 0.03f), mouthHeight: -0.18f),
        new("Sheep", new Ears(Part("Sheep", "ear"), new(0.26f, 0.05f), 112, Overhang: true), hasTail: false,
            eyeAt: new(0.125f, -0.02f)),
        new("Dog", new Ears(Part("Dog", "ear"), new(0.27f, 0.2f), -5, Overhang: true), mouthHeight: -0.135f),
    ];

    public string Name { get; }

    internal Head Head { get; }
    internal Arm Arm { get; }
    internal Sprite Nape { get; }
    internal Sprite Body { get; }
    internal Sprite Back { get; }
    internal Sprite Foot { get; }
    internal Sprite? Tail { get; }

    /// <summary>
    /// The name is lowered for the sprite: "Rabbit" and "ear" give "figures/guests/rabbit-ear".
    /// </summary>
    static Sprite Part(string name, string part) => Art.Get($"figures/guests/{name.ToLowerInvariant()}-{part}");
}
