/*
 * Holds the state names as constants, fit for case labels and matched by exact case:
 * "WaitForCheckOut" has a capital O that WAIT_FOR_CHECKOUT does not show.
 */
namespace LumoBistro.Game;

/// <summary>The states of a dining table's graph.</summary>
public static class TableStateConstant
{
    public const string TABLE_EMPTY = "TableEmpty";
    public const string ORDERING = "Ordering";
    public const string WAIT_FOR_ORDER = "WaitForOrder";
    public const string WAIT_FOR_FOOD = "WaitForFood";
    public const string EATING_FOOD = "EatingFood";
    public const string WAIT_FOR_CHECKOUT = "WaitForCheckOut";
    public const string WAIT_FOR_CLEAN = "WaitForClean";
    public const string LEAVE = "Leave";
}
