using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>SDL refused something the game cannot do without. The message is one line that says what to do.</summary>
public sealed class DisplayException(string problem, string advice)
    : Exception($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}). {advice}.");
