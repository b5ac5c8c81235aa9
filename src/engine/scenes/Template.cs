namespace LumoBistro.Engine;

/// <summary>A recipe for an object. Each copy has all its values, and its place, before it wakes.</summary>
public sealed class Template(Func<SceneObject> assemble)
{
    /// <summary>A copy that is in no scene yet, for a scene's builder to adjust and add.</summary>
    public SceneObject Assemble() => assemble();

    public SceneObject CreateAt(Vector2 position)
    {
        var copy = assemble();
        copy.Transform.LocalPosition = position;
        return Scene.Active.Add(copy);
    }

    public SceneObject CreateUnder(SceneObject parent) => parent.AddChild(assemble());
}
