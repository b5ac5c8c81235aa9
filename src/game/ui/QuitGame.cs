/*
 * Ends the application when its one public method is called.
 */
namespace LumoBistro.Game;

public sealed class QuitGame : Component
{
    public void QuitApplication() => Application.Quit();
}
