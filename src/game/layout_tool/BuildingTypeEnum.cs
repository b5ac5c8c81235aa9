namespace LumoBistro.Game;

/// <summary>What a layout can hold. The sink, the bin and the decorations belong to the room.</summary>
public enum BuildingTypeEnum
{
    TableWithTwo = 0,
    TableWithFour = 1,
    Kitchen = 2,
    CokeMachine = 3,
    FantaMachine = 4,
    WaterMachine = 5,
    Cake = 6,
    Donuts = 7,
}
