namespace LumoBistro.Game;

/// <summary>A counter of cakes or doughnuts.</summary>
public sealed class SnackTable : SelfServiceStation
{
    public required Template snack;

    protected override Template Item => snack;
}
