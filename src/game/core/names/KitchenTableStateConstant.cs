/*
 * Holds the state names as constants, so that a switch on GraphState.Name can use them as case
 * labels.
 */
namespace LumoBistro.Game;

/// <summary>The states of a kitchen's graph.</summary>
public static class KitchenTableStateConstant
{
    public const string Empty = "Empty";
    public const string WaitForOrder = "WaitForOrder";
    public const string MakingDish = "MakingDish";
    public const string WaitForPlayerGetDish = "WaitForPlayerGetDish";
}
