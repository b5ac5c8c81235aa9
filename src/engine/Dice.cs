namespace LumoBistro.Engine;

/// <summary>The game's only source of chance, so that one seed always gives one game.</summary>
public static class Dice
{
    static Random _random = new(0);

    public static int Range(int from, int below) => _random.Next(from, below);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int seed) => _random = new Random(seed);
}
