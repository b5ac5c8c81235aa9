namespace LumoBistro.Content;

/// <summary>A piece for sale, which appears at its place when it is bought.</summary>
public sealed record Offer(PieceKind Kind, float X, float Y, int Price) : Piece(Kind, X, Y);
