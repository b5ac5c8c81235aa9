namespace LumoBistro.Game;

/// <summary>All the used plates of one table.</summary>
public sealed class EmptyDish : PickableBase;
