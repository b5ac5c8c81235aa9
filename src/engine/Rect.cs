/*
 * Serves as the plain rectangle for hit tests, clipping and painting, with methods that return a
 * new value. The tests rely on Min being the lesser corner on both axes, which nothing enforces.
 */
namespace LumoBistro.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons mean that rectangles sharing only an edge do not overlap, though Contains
    /// accepts points on an edge.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The rectangle between this one's corners after a move, a scaling or a flip.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(Max, matrix);
        // A flip can swap the corners: y from 1 to 3 under a scale of -1 gives -1 and -3, sorted
        // here into -3 to -1.
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
