using System.Runtime.InteropServices;

namespace LumoBistro.Engine;

/// <summary>A scene's pending delays, resumed in the order in which they began.</summary>
sealed class DelayRunner
{
    readonly List<(Delay Delay, Action Resume)> _timed = [];
    readonly Queue<Action> _untilEndOfFrame = [];

    public void Add(Delay delay, Action resume)
    {
        if (delay.WaitsForEndOfFrame) _untilEndOfFrame.Enqueue(resume);
        else _timed.Add((delay, resume));
    }

    public void Advance()
    {
        for (var i = 0; i < _timed.Count; i++)
        {
            // Counted down where it lies: the list's indexer would hand out a copy.
            if (!CollectionsMarshal.AsSpan(_timed)[i].Delay.Advance()) continue;
            var resume = _timed[i].Resume;
            _timed.RemoveAt(i--);
            resume();
        }
    }

    public void EndFrame()
    {
        for (var due = _untilEndOfFrame.Count; due > 0; due--) _untilEndOfFrame.Dequeue().Invoke();
    }
}
