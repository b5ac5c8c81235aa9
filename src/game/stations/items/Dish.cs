namespace LumoBistro.Game;

/// <summary>A dish from a kitchen.</summary>
public sealed class Dish : PickableBase;
