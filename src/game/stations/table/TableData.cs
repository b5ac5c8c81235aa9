namespace LumoBistro.Game;

/// <summary>A table in play, with the renderer that a drag tints.</summary>
public sealed record TableData(SceneObject tableGo, Table tableComponent, SpriteRenderer tableRender);
