/*
 * Lists the closing effects; AlphaOut has no counterpart in FadeInType.
 */
namespace Game.Framework;

public enum FadeOutType
{
    None = 0,
    ScaleOut = 1,
    UpOut = 2,
    DownOut = 3,
    LeftOut = 4,
    RightOut = 5,
    AlphaOut = 6,
}
