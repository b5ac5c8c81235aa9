namespace LumoBistro.Engine;

/// <summary>The flags and triggers by which the game steers an <see cref="IAnimation"/>.</summary>
public sealed class Animator(IAnimation animation) : Component
{
    readonly Dictionary<int, (bool Value, double ChangedAt)> _parameters = [];

    // So that a room full of figures does not breathe in step.
    readonly float _offset = Dice.Range(0, 1000) / 100f;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    public float Time => (float)Now + _offset;

    double Now => IsUnscaled ? Clock.UnscaledTime : Clock.GameTime;

    /// <summary>The key of a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var character in name) hash = hash * 31 + character;
        return hash;
    }

    public bool GetBool(int hash) => _parameters.GetValueOrDefault(hash).Value;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int hash, bool value)
    {
        if (GetBool(hash) != value) _parameters[hash] = (value, Now);
    }

    public void SetTrigger(int hash) => _parameters[hash] = (false, Now);

    /// <summary>How long ago a flag changed or a trigger fired; infinity if it never has.</summary>
    public float SecondsSince(int hash) =>
        _parameters.TryGetValue(hash, out var parameter) ? (float)(Now - parameter.ChangedAt) : float.PositiveInfinity;

    internal void Reset() => _parameters.Clear();

    internal void Draw(Joint root) => animation.Draw(this, root);
}
