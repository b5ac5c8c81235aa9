namespace LumoBistro.Content;

/// <summary>Steps that share a bar equally, and the line of the file that they stand on.</summary>
sealed record ScoreBar(int Line, string[] Steps);
