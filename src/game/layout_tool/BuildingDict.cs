namespace LumoBistro.Game;

/// <summary>A row of <see cref="LevelBuilding_So"/>.</summary>
public sealed record BuildingDict(BuildingTypeEnum type, Template buildingPrefab);
