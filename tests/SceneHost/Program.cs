/*
 * Registers the extra scenes first, then runs the desktop game with the same arguments.
 */
namespace SceneHost;

public static class Program
{
    public static int Main(string[] args)
    {
        Game.DevTools.DevScenes.Register();
        UiProbe.Register();
        return Game.Desktop.Program.Main(args);
    }
}
