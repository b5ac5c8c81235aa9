namespace LumoBistro.Playtest;

/// <param name="Seconds">The game time that passed, which leaves out the pauses.</param>
/// <param name="Reached">How often each ending, purchase and overlap came about.</param>
sealed record FuzzResult(int Seed, double Seconds, Dictionary<string, int> Reached, string? Failure);
