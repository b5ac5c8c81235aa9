namespace LumoBistro.Playtest;

/// <summary>What one probe found. Times are in milliseconds and memory in MiB.</summary>
sealed class Readings
{
    public List<double> Frames { get; init; } = [];

    /// <summary>The frame that builds the level and paints its backdrop.</summary>
    public double FirstFrame { get; set; }

    /// <summary>The frames from then until the rush, in which everything else is first seen and heard.</summary>
    public List<double> EarlyFrames { get; init; } = [];

    public List<double> Steps { get; init; } = [];
    public List<double> MemoryOverLoads { get; init; } = [];
    public List<double> MemoryOverPlay { get; init; } = [];

    /// <summary>The bytes allocated by each frame in which things only moved.</summary>
    public List<long> QuietFrameBytes { get; init; } = [];

    public int DrawCalls { get; set; }
    public double PeakMemory { get; set; }
}
