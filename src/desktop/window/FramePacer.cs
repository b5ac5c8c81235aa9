using System.Diagnostics;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>Times the frames, and sleeps between them where the display does not hold them back itself.</summary>
sealed class FramePacer
{
    long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public double NextFrame(TimeSpan period)
    {
        // SDL can report vsync where there is none, so go by the clock. A frame that took nearly the whole period
        // was held by the display, and a sleep on top of that could make the next one miss its turn.
        var spent = Stopwatch.GetElapsedTime(_frameStart);
        if (spent < period * 0.8)
            SDL_DelayNS((ulong)(period - spent).TotalNanoseconds);

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
