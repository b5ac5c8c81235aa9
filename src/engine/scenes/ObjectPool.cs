/*
 * Spawning pops the template's most recently returned copy, or assembles one if none is spare;
 * returning switches the copy off and stacks it again. A reused copy is only enabled anew: its
 * components don't wake or start a second time, so state they set there carries over.
 */
namespace LumoBistro.Engine;

/// <summary>Lends out copies of templates and takes them back. Each scene has its own.</summary>
public sealed class ObjectPool
{
    readonly Dictionary<Template, Stack<SceneObject>> _spares = [];
    /// <summary>
    /// Filled once per copy, at assembly; returning an object this pool didn't assemble throws on
    /// the lookup.
    /// </summary>
    readonly Dictionary<SceneObject, (Template Template, Vector2 Position)> _origins = [];

    /// <summary>A copy at the template's local position, placed before it is enabled.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null) =>
        Scene.Active.Pool.Lend(template, parent ?? Scene.Active.Root);

    public static void Return(SceneObject copy) => Scene.Active.Pool.TakeBack(copy);

    SceneObject Lend(Template template, SceneObject parent)
    {
        if (!SparesOf(template).TryPop(out var copy))
        {
            copy = template.Assemble();
            _origins[copy] = (template, copy.Transform.LocalPosition);
        }
        copy.Transform.LocalPosition = _origins[copy].Position;
        // A new copy is already switched on, so joining an active parent enables it here; a spare
        // waits for the next line.
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    void TakeBack(SceneObject copy)
    {
        var spares = SparesOf(_origins[copy].Template);
        if (spares.Contains(copy)) throw new InvalidOperationException($"\"{copy}\" was returned twice.");
        // Switched off before the move, or a copy under an inactive parent would be enabled on
        // reaching an active root.
        copy.SetActive(false);
        copy.SetParent(Scene.Active.Root);
        copy.Find<Animator>()?.Reset();
        spares.Push(copy);
    }

    Stack<SceneObject> SparesOf(Template template) =>
        _spares.TryGetValue(template, out var spares) ? spares : _spares[template] = [];
}
