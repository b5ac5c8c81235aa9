namespace LumoBistro.Playtest;

/// <summary>A measurement that needs a process of its own.</summary>
enum Probe
{
    Bare,
    Rush,
    Endurance,
}
