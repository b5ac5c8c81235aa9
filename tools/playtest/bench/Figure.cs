namespace LumoBistro.Playtest;

/// <summary>One row of the benchmark: a measure, what it is compared with, and any limit on their ratio.</summary>
sealed record Figure(string Name, double Measured, double Yardstick, double? Limit = null)
{
    public static string Heading => $"{"",-42}{"measured",10}{"against",10}{"ratio",9}{"limit",8}";

    public bool IsMet => Limit is null || Measured / Yardstick <= Limit;

    public override string ToString() =>
        $"{Name,-42}{Measured,10:0.###}{Yardstick,10:0.###}{Measured / Yardstick,9:0.####}{Limit,8}"
        + (IsMet ? "" : "  MISSED");
}
