namespace LumoBistro.Game;

/// <summary>Something to eat or drink, an order ticket, or used plates.</summary>
public enum ItemEnum
{
    FOOD = 0,
    ORDER = 1,
    DISH = 2,
}
