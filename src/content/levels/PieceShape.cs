namespace LumoBistro.Content;

/// <summary>The room a kind of piece needs, measured from its position.</summary>
/// <param name="Body">What is drawn of it, seated guests included. A station is tapped here.</param>
/// <param name="Footprint">The floor that the waiter walks round. Decorations have none.</param>
/// <param name="StandSpot">Where the waiter works at a station.</param>
public sealed record PieceShape(Rect Body, Rect? Footprint = null, Vector2? StandSpot = null)
{
    public static PieceShape Of(PieceKind kind) => kind switch
    {
        PieceKind.TableWithTwo => Table(width: 1.3f),
        PieceKind.TableWithFour => Table(width: 2),
        PieceKind.Kitchen => Station(width: 2.2f, height: 1.9f),
        PieceKind.Cola or PieceKind.OrangeSoda or PieceKind.Water => Station(width: 0.92f, height: 1.5f),
        PieceKind.Cake or PieceKind.Donut => Station(width: 1.2f, height: 1.2f),
        PieceKind.Sink => Station(width: 1.3f, height: 1.4f),
        PieceKind.Trash => Station(width: 0.84f, height: 1.05f),
        PieceKind.BushPot => new(Standing(0.8f, 1.15f)),
        PieceKind.BushPotDouble => new(Standing(1.4f, 1.15f)),
        PieceKind.ShoesCarpet => new(Rect.Around(Vector2.Zero, new(1.3f, 0.7f))),
        PieceKind.LampGreen or PieceKind.LampYellow => new(Standing(0.7f, 1.5f)),
        PieceKind.LampYellowBig => new(Standing(1, 1.75f)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static PieceShape Table(float width) => new(
        new Rect(new(-width / 2, -1.22f), new(width / 2, 1.35f)),
        new Rect(new(-width / 2, -1.1f), new(width / 2, 0.35f)),
        new Vector2(-width / 2 - 0.5f, -0.55f));

    static PieceShape Station(float width, float height) =>
        new(Standing(width, height), Standing(width, 0.5f), new Vector2(0, -0.45f));

    static Rect Standing(float width, float height) => new(new(-width / 2, 0), new(width / 2, height));
}
