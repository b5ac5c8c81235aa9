/*
 * Require throws this exception whenever a checked rule does not hold.
 */
namespace LumoBistro.Playtest;

sealed class BrokenRuleException(string message) : Exception(message)
{
    public static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new BrokenRuleException(otherwise);
    }
}
