namespace LumoBistro.Content;

/// <summary>Keeps its object's text in step with a value, also while the game is paused.</summary>
sealed class LiveText<T>(Func<T> read, Func<T, string> write) : Component
{
    T _shown = default!;

    protected override void Start() => Show(read());

    protected override void LateFrame()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, _shown)) Show(value);
    }

    void Show(T value) => Object.Get<Text>().Value = write(_shown = value);
}
