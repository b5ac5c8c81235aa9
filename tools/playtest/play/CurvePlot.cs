/*
 * Builds the picture as one interpolated string from the tallies of the steady and the novice
 * player. X and Y turn a level and a share from 0 to 1 into pixels, and grid, bars and line go
 * through them, so they keep one scale. Both dictionaries need an entry for each campaign level,
 * as a missing one throws; the endless level is not drawn.
 */
namespace LumoBistro.Playtest;

/// <summary>The difficulty curve as an SVG picture. For both players, higher is harder.</summary>
static class CurvePlot
{
    /// <summary>
    /// In pixels. The legend has to fit above Top, and Column is the width that one level takes.
    /// </summary>
    const int Left = 56, Top = 64, Column = 28, Height = 260;
    const int Right = Left + Match.LastLevel * Column, Bottom = Top + Height;
    const string SteadyColour = "#7b3fa0", NoviceColour = "#f2b880";

    static readonly int[] Levels = [.. Enumerable.Range(1, Match.LastLevel)];

    public static string Draw(IReadOnlyDictionary<int, Tally> steady, IReadOnlyDictionary<int, Tally> novice)
    {
        // The lowest bar is turned round so that harder is higher: a closest call of 25% gives the
        // share 0.75.
        var points = Levels.Select(level => (X: X(level), Y: Y(1 - steady[level].LowestBar))).ToList();
        // Later elements are painted over earlier ones, so the white ground comes first and the
        // steady line lies on top of the novice's bars.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Right + 20}" height="{Bottom + 52}"
                 font-family="sans-serif" font-size="13" fill="#444">
            <rect width="100%" height="100%" fill="#fff"/>
            <circle cx="{Left + 7}" cy="20" r="5" fill="{SteadyColour}"/>
            <text x="{Left + 22}" y="25">Steady player: patience used up at the closest call</text>
            <rect x="{Left}" y="33" width="14" height="14" fill="{NoviceColour}"/>
            <text x="{Left + 22}" y="45">Novice: games lost</text>
            {Lines(Enumerable.Range(0, 5).Select(quarter => GridLine(quarter / 4.0)))}
            {Lines(Levels.Select(level => Bar(level, 1 - novice[level].WinShare)))}
            <polyline points="{string.Join(' ', points.Select(at => $"{at.X},{at.Y}"))}"
                      fill="none" stroke="{SteadyColour}" stroke-width="2.5"/>
            {Lines(points.Select(at => $"""<circle cx="{at.X}" cy="{at.Y}" r="4" fill="{SteadyColour}"/>"""))}
            <text x="{(Left + Right) / 2}" y="{Bottom + 42}" text-anchor="middle">Level</text>
            </svg>

            """;
    }

    static string GridLine(double share) => $"""
        <path d="M{Left} {Y(share)}H{Right}" stroke="#ddd"/>
        <text x="{Left - 8}" y="{Y(share) + 4}" text-anchor="end">{share:0%}</text>
        """;

    /// <summary>
    /// The bar reaches from the share's height down to the axis, so a share of 0 has no height.
    /// </summary>
    static string Bar(int level, double share) => $"""
        <rect x="{X(level) - 9}" y="{Y(share)}" width="18" height="{Bottom - Y(share)}" fill="{NoviceColour}"/>
        <text x="{X(level)}" y="{Bottom + 20}" text-anchor="middle">{level}</text>
        """;

    static string Lines(IEnumerable<string> elements) => string.Join('\n', elements);

    /// <summary>
    /// The middle of the level's column: level 1 lies at 56 + 28 - 14 = 70.
    /// </summary>
    static int X(int level) => Left + level * Column - Column / 2;

    /// <summary>
    /// SVG counts y downwards, so a share of 0 gives 324, 0.75 gives 324 - 195 = 129 and 1 gives
    /// 64. Whole numbers also keep a culture's decimal comma out of the coordinates.
    /// </summary>
    static int Y(double share) => Bottom - (int)Math.Round(share * Height);
}
