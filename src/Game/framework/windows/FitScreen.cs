/*
 * Lists the screen-fitting choices for a window; the default is None.
 */
namespace Game.Framework;

public enum FitScreen
{
    None = 0,
    Center = 1,
    FullScreen = 2,
}
