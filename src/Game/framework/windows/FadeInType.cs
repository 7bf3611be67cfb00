/*
 * Lists the opening effects for a window; the default is None.
 */
namespace Game.Framework;

public enum FadeInType
{
    None = 0,
    ScaleIn = 1,
    UpIn = 2,
    DownIn = 3,
    LeftIn = 4,
    RightIn = 5,
}
