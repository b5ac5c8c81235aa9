namespace LumoBistro.Playtest;

static class SceneObjectSearch
{
    /// <summary>The first component of a type on this object or under it, passing over whatever is hidden.</summary>
    public static T? Shown<T>(this SceneObject node) where T : Component
    {
        if (!node.IsActive) return null;
        var found = node.Find<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++) found = node.Children[i].Shown<T>();
        return found;
    }
}
