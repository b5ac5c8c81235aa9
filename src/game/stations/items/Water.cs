namespace LumoBistro.Game;

/// <summary>A drink from a machine.</summary>
public sealed class Water : PickableBase;
