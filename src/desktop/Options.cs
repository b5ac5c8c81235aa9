namespace LumoBistro.Desktop;

/// <summary>How the game is to be started.</summary>
public sealed record Options(string Scene, int Seed, Vector2 Size, string DataFolder);
