namespace LumoBistro.Content;

/// <summary>Something on a level's floor. Tables and mats are placed by their middle, the rest by their foot.</summary>
public record Piece(PieceKind Kind, float X, float Y)
{
    // Not a property, which a level's file could then name without an error.
    public Vector2 Position() => new(X, Y);
}
