namespace LumoBistro.Playtest;

/// <summary>Times something that may be so for a moment, but not for long.</summary>
sealed class Spell
{
    double _seconds;

    /// <summary>For how long it has been so without a break. Ask once a frame.</summary>
    public double Seconds(bool isSo) => _seconds = isSo ? _seconds + Clock.UnscaledDeltaTime : 0;
}
