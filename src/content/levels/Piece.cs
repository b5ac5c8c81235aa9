namespace LumoBistro.Content;

public record Piece(PieceKind Kind, float X, float Y)
{
    public Vector2 Position() => new(X, Y);
}
