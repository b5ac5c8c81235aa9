namespace LumoBistro.Layout;

/// <summary>A request that cannot be met. The message is one line for the user.</summary>
sealed class LayoutException(string message) : Exception(message);
