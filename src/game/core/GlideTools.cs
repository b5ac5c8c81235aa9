namespace LumoBistro.Game;

/// <summary>Small animations that several things share. All run on game time.</summary>
public static class GlideTools
{
    /// <summary>Pops an object in: it grows from nothing to <paramref name="max"/>, then settles.</summary>
    public static void ShowWithScale(Transform targetTransform, Vector2 max, Vector2 normal)
    {
        targetTransform.LocalScale = Vector2.Zero;
        targetTransform.Object.SetActive(true);
        Tween.Sequence(targetTransform.ScaleTo(max, 0.4f), targetTransform.ScaleTo(normal, 0.3f));
    }

    /// <summary>Pops an object out: it swells, shrinks away and is switched off, even if shown meanwhile.</summary>
    public static void HideWithScale(Transform targetTransform, Vector2 max) => Tween.Sequence(
        targetTransform.ScaleTo(max, 0.3f),
        targetTransform.ScaleTo(Vector2.Zero, 0.5f).OnComplete(() => targetTransform.Object.SetActive(false)));

    public static void CountNum(Text txt, int oldNum, int newNum, bool isShowSeparator)
    {
        if (oldNum != newNum) txt.Count(oldNum, newNum, 0.3f, isShowSeparator ? "N0" : "0");
    }

    internal static Tween GrowIn(SceneObject panel, float seconds)
    {
        panel.Transform.LocalScale = Vector2.Zero;
        return panel.Transform.ScaleTo(Vector2.One, seconds);
    }

    /// <summary>Floats a gain or a loss up from a station, then puts the text back and hides it.</summary>
    internal static void ShowTxtMesh(Text text, Vector2 home, string amount)
    {
        text.Value = amount;
        FadeAway(text, text.Transform.MoveLocalYTo(1.5f, 1), () => text.Transform.LocalPosition = home);
    }

    /// <summary>Shows a text and fades it during its rise. It is then put back and hidden.</summary>
    internal static void FadeAway(Text text, Tween rise, Action putBack)
    {
        text.Object.SetActive(true);
        text.Alpha = 1;
        text.FadeTo(0, 1).Eased(Ease.InQuart);
        rise.Eased(Ease.OutExpo).OnComplete(() =>
        {
            putBack();
            text.Object.SetActive(false);
        });
    }
}
