namespace LumoBistro.Content;

public static class SceneList
{
    public static IReadOnlyList<SceneEntry> All { get; } = [new("Main", _ => { })];
}
