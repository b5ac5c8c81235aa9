namespace LumoBistro.Playtest;

/// <param name="Measured">The figure that the target was judged by.</param>
/// <param name="Levels">The <c>--level</c> that measures it again.</param>
public sealed record Verdict(string Target, bool IsMet, string Measured, string Levels)
{
    public bool SpansLevels => Levels.Contains('-');
}
