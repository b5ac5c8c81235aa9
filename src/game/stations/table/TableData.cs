namespace LumoBistro.Game;

public sealed record TableData(SceneObject tableGo, Table tableComponent, SpriteRenderer tableRender);
