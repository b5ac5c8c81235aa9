namespace LumoBistro.Content;

/// <summary>A pair of ears, given by the one on our right.</summary>
/// <param name="Root">Where it joins the head, from the head's middle.</param>
/// <param name="Splay">Degrees outwards from the way it is drawn.</param>
/// <param name="Overhang">They lie over the head instead of behind it.</param>
sealed record Ears(Sprite Sprite, Vector2 Root, float Splay, bool Overhang = false)
{
    public void Draw(Joint head, float droop, float time)
    {
        var twitch = 14 * Motion.NowAndThen(time, 5.3f, 0.3f);
        head.Child(Root, -Splay - droop - twitch).Draw(Sprite);
        head.Child(Vector2.Zero, 0, new(-1, 1)).Child(Root, -Splay - droop).Draw(Sprite);
    }
}
