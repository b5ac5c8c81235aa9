/*
 * Holds a quit flag that stays set until Runtime resets it.
 */
namespace LumoBistro.Engine;

public static class Application
{
    internal static bool HasQuit { get; private set; }

    public static void Quit() => HasQuit = true;

    internal static void Reset() => HasQuit = false;
}
