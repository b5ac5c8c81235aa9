/*
 * Draws quads into an off-screen picture of 640x360 and reads back pixels to check blending,
 * clipping, seams, text and batching. Take lays a ground over the whole picture first and the
 * quads follow in painting order, so ground that shows through betrays a gap. AssertPixel compares
 * colours with a small tolerance.
 */
using LumoBistro.Desktop;
using LumoBistro.Playtest;
using SkiaSharp;

namespace LumoBistro.Tests;

public sealed class RenderingTests : IDisposable
{
    static readonly Vector2 Size = new(640, 360);
    static readonly Color Blue = new(0, 0, 1);

    readonly Snapshots _camera = new(Size);

    public void Dispose() => _camera.Dispose();

    [Theory, InlineData(1, 0), InlineData(-1, 0), InlineData(1, 2)]
    public void A_sprite_is_tinted_and_blended_however_it_is_turned(float facing, float angle)
    {
        // Row vectors apply these from left to right: mirror, turn, then move, so the sprite turns
        // about its own centre.
        var place = Matrix3x2.CreateScale(facing, 1) * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateTranslation(100, 100);
        Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), place);
        var corner = At(-50, -50);

        using var picture = Take(Blue, new Quad(
            Swatch("disc"), Rect.Unit, corner, At(50, -50) - corner, At(-50, 50) - corner, new(1, 0, 0, 0.5f), null));

        // Half-opaque red over blue gives 0x800080. Where the swatch has no red of its own, only
        // the halved blue is left, 0x000080. That spot is on the left side, so a sprite mirrored
        // the wrong way fails.
        AssertPixel(0x800080, picture, At(25, 0));
        AssertPixel(0x000080, picture, At(-28, 0));
        AssertPixel(0x0000ff, picture, At(45, 45));
    }

    [Fact]
    public void A_clip_cuts_its_own_quad_and_no_other()
    {
        using var picture = Take(
            Blue,
            Box(null, 0, 0, 100, 100, Color.Red) with { Clip = new Rect(new(20, 20), new(50, 50)) },
            Box(null, 200, 0, 100, 100, Color.Green));

        // The clip includes its lower edge and leaves out its upper one: 20 and 49 are drawn, 19
        // and 50 are not.
        AssertPixel(0xff0000, picture, new(49, 20));
        AssertPixel(0x0000ff, picture, new(50, 20));
        AssertPixel(0x0000ff, picture, new(49, 19));
        AssertPixel(0x00ff00, picture, new(250, 80));
    }

    [Fact]
    public void Stretched_pieces_meet_without_a_gap_or_an_overlap()
    {
        var pieces = Enumerable.Range(0, 20).Select(i =>
            Box(Swatch("block"), 10 + i * 23.37f, 10, 23.37f, 50, new Color(1, 1, 1, 0.5f)) with
            {
                Source = new Rect(new(i % 2 * 0.7f, 0), new(i % 2 * 0.7f + 0.3f, 1)),
            });

        using var picture = Take(Blue, [.. pieces]);

        // One layer of half-opaque white over blue is 0x8080ff. A gap would show 0x0000ff, and a
        // double layer about 0xc0c0ff.
        for (var x = 10; x < 476; x++)
            AssertPixel(0x8080ff, picture, new(x, 30));
    }

    [Fact]
    public void Tiles_meet_although_they_are_not_a_whole_number_of_pixels_wide()
    {
        var side = 100 * Size.Y / UiRoot.DesignSize.Y;
        var tiles = Enumerable.Range(0, 17).Select(i => Box(Swatch("stripes"), i * side, 0, side, side, Color.White));

        using var picture = Take(Blue, [.. tiles]);

        // Blue here is ground seen through a seam, which holds only as long as the stripes have no
        // blue themselves.
        for (var x = 0; x < 620; x++)
            Assert.Equal(0, picture.GetPixel(x, 20).Blue);
    }

    [Fact]
    public void A_letter_stands_on_its_baseline_inside_its_outline()
    {
        var pen = new Vector2(100, 200);
        var stem = pen.X + Font.Shared.Find('I', 100, 0).Advance / 2;

        using var picture = Take(Blue, Letter('I', pen, 8, Color.Red), Letter('I', pen, 0, Color.White));

        // The baseline is at y = 200 and the outline reaches 8 further, so 204 is outline and 212
        // is ground.
        AssertPixel(0xffffff, picture, new(stem, 140));
        AssertPixel(0xffffff, picture, new(stem, 197));
        AssertPixel(0xff0000, picture, new(stem, 204));
        AssertPixel(0x0000ff, picture, new(stem, 212));
    }

    /// <summary>
    /// The Thai letter shows that the check can also say no.
    /// </summary>
    [Theory, InlineData('A', true), InlineData('赢', true), InlineData('ก', false)]
    public void The_fonts_hold_Latin_and_Chinese(char character, bool isHeld) =>
        Assert.Equal(isHeld, AssetTests.IsInTheFonts(character));

    [Fact]
    public void A_narrower_screen_is_centred_and_never_spills_onto_the_bars()
    {
        using var picture = _camera.Take([Box(null, -500, -500, 2000, 2000, Color.White)], new Vector2(720, 720));

        // A 720x720 screen fits at scale 0.5 and is then 360 wide, which leaves (640 - 360) / 2 =
        // 140 on each side.
        var lit = Enumerable.Range(0, 640).Where(x => picture.GetPixel(x, 180) == SKColors.White);
        Assert.Equal(Enumerable.Range(140, 360), lit);
    }

    [Fact]
    public void Sprites_letters_and_fills_share_one_draw_call()
    {
        using var picture = Take(
            Blue,
            Box(Swatch("disc"), 0, 0, 50, 50, Color.Red),
            Letter('好', new(100, 100), 0, Color.White),
            Box(Swatch("block"), 0, 0, 50, 50, Color.Green));

        Assert.Equal(1, _camera.DrawCalls);
    }

    SKBitmap Take(Color ground, params Quad[] quads) =>
        _camera.Take([Box(null, 0, 0, Size.X, Size.Y, ground), .. quads], Size);

    static Sprite Swatch(string name) => Art.Get($"swatches/{name}");

    static Quad Box(Sprite? sprite, float x, float y, float width, float height, Color color) =>
        new(sprite, Rect.Unit, new(x, y), new(width, 0), new(0, height), color, null);

    static Quad Letter(char character, Vector2 pen, float outline, Color color)
    {
        var sprite = Font.Shared.Find(character, 100, outline).Sprite!;
        // The pivot is the pen's place inside the sprite, so taking it off puts the letter on its
        // baseline.
        return Box(sprite, pen.X - sprite.Pivot.X, pen.Y - sprite.Pivot.Y, sprite.Size.X, sprite.Size.Y, color);
    }

    static void AssertPixel(int rgb, SKBitmap picture, Vector2 at)
    {
        SKColor wanted = new((uint)rgb), found = picture.GetPixel((int)at.X, (int)at.Y);
        // The three differences count together: 2 in each channel makes 3.5 and passes, 3 in each
        // makes 5.2 and fails. Alpha is not compared.
        var error = Vector3.Abs(new(wanted.Red - found.Red, wanted.Green - found.Green, wanted.Blue - found.Blue));
        Assert.True(error.Length() <= 5, $"The pixel at {at} is {found}, not #{rgb:x6}.");
    }
}
