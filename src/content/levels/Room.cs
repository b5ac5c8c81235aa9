namespace LumoBistro.Content;

public enum Room
{
    Morning,
    Seaside,
    Evening,
    Endless,
}
