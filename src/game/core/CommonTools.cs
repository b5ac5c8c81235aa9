using System.Diagnostics;

namespace LumoBistro.Game;

/// <summary>The first level's hints, and a log that only the debug build writes.</summary>
public static class CommonTools
{
    static readonly string FirstLevel = SceneNameConstant.OfLevel(1);

    public static bool IsTheFirstLevel() => Scene.Active.Name == FirstLevel;

    [Conditional("ENABLE_LOG")]
    public static void Log(object msg) => DebugLog.Write(msg);

    /// <summary>Switches a station's hint hand, which only the first level uses.</summary>
    internal static void SetHint(SceneObject clickHand, bool isShown)
    {
        if (IsTheFirstLevel()) clickHand.SetActive(isShown);
    }
}
