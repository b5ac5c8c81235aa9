namespace LumoBistro.Playtest;

/// <summary>Closes the target panel and does nothing.</summary>
public sealed class IdlePlayer() : Player(reaction: 0.7f)
{
    protected override IEnumerable<float> TakeTurn() => [1];
}
