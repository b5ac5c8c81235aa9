namespace LumoBistro.Game;

public sealed record BuildingDict(BuildingTypeEnum type, Template buildingPrefab);
