namespace LumoBistro.Content;

/// <summary>The bin's lid, which flips open on its hinge and drops shut.</summary>
sealed class LidAnimation : IAnimation
{
    const float Seconds = 0.7f;

    readonly Sprite _lid = Art.Get("stations/trash-lid");

    public void Draw(Animator animator, Joint root)
    {
        var t = Math.Min(1, animator.SecondsSince(TrashCan.Open) / Seconds);
        root.Child(new Vector2(-0.4f, 0.82f), 80 * MathF.Sin(MathF.PI * MathF.Sqrt(t))).Draw(_lid);
    }
}
