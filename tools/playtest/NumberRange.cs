/*
 * Turns text such as "1-20" into an array of all its numbers, for the required --seeds option.
 */
using System.CommandLine;

namespace LumoBistro.Playtest;

static class NumberRange
{
    /// <summary>The numbers of "A-B" or "A"; null if the text is neither.</summary>
    public static int[]? Parse(string text)
    {
        // "5" gives one part, which serves as both ends. "-3" gives an empty first part and is
        // refused, as is "7-3" for its order.
        var ends = text.Split('-', 2);
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;
    }

    public static Option<int[]> SeedsOption() => new("--seeds")
    {
        HelpName = "A-B",
        Description = "The first and the last seed, or one seed",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = argument =>
        {
            if (Parse(argument.Tokens[0].Value) is { } seeds) return seeds;
            argument.AddError("Give --seeds as A-B, such as 1-20.");
            return [];
        },
    };
}
