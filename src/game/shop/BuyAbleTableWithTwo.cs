/*
 * Relies wholly on the shared AfterBuy, which rescans the path grid for table kinds.
 */
namespace LumoBistro.Game;

public sealed class BuyAbleTableWithTwo : BuyAble;
