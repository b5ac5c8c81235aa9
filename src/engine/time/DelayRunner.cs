namespace LumoBistro.Engine;

/// <summary>A scene's pending delays, resumed in the order in which they began.</summary>
sealed class DelayRunner
{
    readonly List<Delay> _timed = [];
    readonly Queue<Delay> _untilEndOfFrame = [];

    public void Add(Delay delay)
    {
        if (delay.WaitsForEndOfFrame) _untilEndOfFrame.Enqueue(delay);
        else _timed.Add(delay);
    }

    public void Advance()
    {
        for (var i = 0; i < _timed.Count; i++)
        {
            var delay = _timed[i];
            if (!delay.Advance()) continue;
            _timed.RemoveAt(i--);
            delay.Resume();
        }
    }

    public void EndFrame()
    {
        for (var due = _untilEndOfFrame.Count; due > 0; due--) _untilEndOfFrame.Dequeue().Resume();
    }
}
