/*
 * Holds the keyword as text, which must match the shader's spelling exactly.
 */
namespace LumoBistro.Game;

/// <summary>Sprite shader keywords.</summary>
public static class PrismShaderConstant
{
    public const string OUTLINE = "OUTBASE_ON";
}
