namespace LumoBistro.Engine;

/// <summary>A scene's tweens, run oldest first, so that the newest has the last word on a value.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // Tweens that a completion makes wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++) _tweens[i].Advance();
        _tweens.RemoveAll(tween => tween.IsOver);
    }
}
