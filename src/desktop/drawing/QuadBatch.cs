/*
 * Turns quads into vertices and draws them in the order they were added, so callers add back to
 * front. Add writes four vertices per quad into one array, and flushes first when the texture or
 * clip changes or the array is full. The last run stays in memory until the caller flushes, which
 * must happen before its texture is disposed.
 */
using SDL;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>Gathers quads, and hands each run that shares a texture and a clip to the device in one call.</summary>
sealed unsafe class QuadBatch(GraphicsDevice device)
{
    const int Capacity = 2048;

    static readonly int[] Indices = Triangulate();

    readonly SDL_Vertex[] _vertices = new SDL_Vertex[4 * Capacity];

    // Neighbouring pieces must agree exactly on the edge they share, or a seam opens between them.
    readonly float _stepsPerPixel = device.IsSoftware ? 1 : 64;

    int _count;
    Texture? _texture;
    Rect _clip;

    public int DrawCalls { get; set; }

    /// <param name="quad">In device pixels.</param>
    public void Add(in Quad quad, in Patch patch, Rect clip)
    {
        // After a flush the texture is null, so this holds for the next quad too, but Flush then
        // returns at once.
        if (patch.Texture != _texture || clip != _clip || _count == Capacity)
            Flush();
        (_texture, _clip) = (patch.Texture, clip);

        var tint = _texture.Tint(quad.Color);
        // Source is a fraction of the patch: 0.5 across texels 100 to 150 of a 1000-wide texture
        // gives (100 + 25) / 1000 = 0.125.
        var from = (patch.Texels.Min + quad.Source.Min * patch.Texels.Size) / _texture.Size;
        var to = (patch.Texels.Min + quad.Source.Max * patch.Texels.Size) / _texture.Size;
        var corners = _vertices.AsSpan(4 * _count++, 4);
        corners[0] = Vertex(quad.Origin, from.X, from.Y, tint);
        corners[1] = Vertex(quad.Origin + quad.Across, to.X, from.Y, tint);
        corners[2] = Vertex(quad.Origin + quad.Across + quad.Down, to.X, to.Y, tint);
        corners[3] = Vertex(quad.Origin + quad.Down, from.X, to.Y, tint);
    }

    public void Flush()
    {
        if (_texture is null)
            return;
        // Rounds both edges, not the size, so that adjoining clips meet: 10.4 to 20.6 becomes 10
        // to 21, 11 wide.
        Vector2 min = Vector2.Round(_clip.Min), size = Vector2.Round(_clip.Max) - min;
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(device.Handle, &clip);
        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(device.Handle, _texture.Handle, vertices, 4 * _count, indices, 6 * _count);
        DrawCalls++;
        (_texture, _count) = (null, 0);
    }

    SDL_Vertex Vertex(Vector2 position, float u, float v, SDL_FColor tint)
    {
        position = Vector2.Round(position * _stepsPerPixel) / _stepsPerPixel;
        return new SDL_Vertex
        {
            position = new() { x = position.X, y = position.Y },
            tex_coord = new() { x = u, y = v },
            color = tint,
        };
    }

    static int[] Triangulate()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[6 * Capacity];
        // Index 7 belongs to the second quad: 7 / 6 * 4 + corners[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        return indices;
    }
}
