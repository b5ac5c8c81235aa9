namespace LumoBistro.Game;

/// <summary>A number on the HUD that rolls to each new value.</summary>
public abstract class RollingCounter : Component
{
    const int Cap = 999999;

    Text _txt = null!;

    /// <summary>What the text shows, or is rolling to.</summary>
    int _oldValue;

    protected abstract int Value { get; }
    protected abstract bool HasSeparators { get; }

    protected override void Start()
    {
        _txt = Object.Get<Text>();
        _oldValue = Value;
        _txt.Value = $"{_oldValue}";
    }

    protected void Roll()
    {
        var newValue = Math.Min(Value, Cap);
        GlideTools.CountNum(_txt, _oldValue, newValue, HasSeparators);
        _oldValue = newValue;
    }
}
