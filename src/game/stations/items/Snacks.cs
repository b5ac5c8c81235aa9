namespace LumoBistro.Game;

/// <summary>Food from a snack counter.</summary>
public sealed class Snacks : PickableBase;
