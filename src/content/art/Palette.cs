/*
 * Seven named colours that drawing code in this assembly can share, each built once from a
 * six-digit hex literal.
 */
namespace LumoBistro.Content;

static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4a2c2a);
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Red = Color.Hex(0xe8594a);
    public static readonly Color Yellow = Color.Hex(0xffc947);
    public static readonly Color Green = Color.Hex(0x7bc35a);
    public static readonly Color Blue = Color.Hex(0x5aa9e6);
    public static readonly Color Pink = Color.Hex(0xf7a1b5);
}
