namespace LumoBistro.Game;

/// <summary>Only a marker. A double pot is sold, and has its effect, through a <see cref="BuyAbleBushPot"/>.</summary>
public sealed class BuyAbleBushPotDouble : Component;
