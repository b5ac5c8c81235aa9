namespace LumoBistro.Game;

public sealed class SnackTable : SelfServiceStation
{
    public required Template snack;

    protected override Template Item => snack;
}
