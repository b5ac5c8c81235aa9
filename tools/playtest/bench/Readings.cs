namespace LumoBistro.Playtest;

/// <summary>What one probe found. Times are in milliseconds and memory in MiB.</summary>
sealed class Readings
{
    public List<double> Frames { get; init; } = [];

    /// <summary>The frames that lead up to the rush, in which everything is first seen and heard.</summary>
    public List<double> EarlyFrames { get; init; } = [];

    public List<double> Steps { get; init; } = [];
    public List<double> MemoryOverLoads { get; init; } = [];
    public List<double> MemoryOverPlay { get; init; } = [];

    /// <summary>The bytes allocated by each frame in which things only moved.</summary>
    public List<long> QuietFrameBytes { get; init; } = [];

    public int DrawCalls { get; set; }
    public double PeakMemory { get; set; }
}
