namespace LumoBistro.Engine;

/// <summary>The finger, or the mouse with its button down, in one frame. The position is in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
