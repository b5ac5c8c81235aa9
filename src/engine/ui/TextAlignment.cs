/*
 * Sets where Text starts each line; Center is the default value.
 */
namespace LumoBistro.Engine;

public enum TextAlignment
{
    Center,
    Left,
}
