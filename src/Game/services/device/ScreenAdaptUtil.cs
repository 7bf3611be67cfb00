namespace Game.Services;

/// <summary>The notch queries again, for the UI root's adapter; answers exactly as <see cref="ThirdScreenAdaptUtil"/>.</summary>
public static class ScreenAdaptUtil
{
    private static int _cutoutSize;

    static ScreenAdaptUtil() => Singletons.Register(() => _cutoutSize = 0);

    public static ManufacturerType manufacturer => ThirdScreenAdaptUtil.manufacturer;
    public static bool HasCutoutInScreen => ThirdScreenAdaptUtil.HasCutoutInScreen;
    public static int CutoutSize => ThirdScreenAdaptUtil.CutoutSize;
    public static bool HasCutoutInHuaWei => ThirdScreenAdaptUtil.HasCutoutInHuaWei;
    public static bool HasCutoutInXiaomi => ThirdScreenAdaptUtil.HasCutoutInXiaomi;
    public static bool HasCutoutInOppo => ThirdScreenAdaptUtil.HasCutoutInOppo;
    public static bool HasCutoutInVivo => ThirdScreenAdaptUtil.HasCutoutInVivo;
    public static int CutoutSizeInHuaWei => ThirdScreenAdaptUtil.CutoutSizeInHuaWei;
    public static int CutoutSizeInXiaomi => ThirdScreenAdaptUtil.CutoutSizeInXiaomi;
    public static int CutoutSizeInOppo => ThirdScreenAdaptUtil.CutoutSizeInOppo;
    public static int CutoutSizeInVivo => ThirdScreenAdaptUtil.CutoutSizeInVivo;
    public static bool IsPad => false;
    public static bool IsAS => false;
    public static int StandDpi => 160;
    public static bool hasBangs => false;

    /// <summary>The width kept free for a notch by the UI root's adapter.</summary>
    public static int cutoutSize => _cutoutSize;

    /// <summary>The UI root's size and x position for a screen and scale with the notch strip kept free.</summary>
    public static (int Width, int Height, int X) RootLayout(int screenWidth, int screenHeight, float scale)
        => ((int)MathF.Ceiling((screenWidth - _cutoutSize) / scale), (int)MathF.Ceiling(screenHeight / scale), _cutoutSize);

    public static void AdaptCutoutScreen(int size) => _cutoutSize = size;

    /// <summary>Whether the UI should match the width: the screen is at least twice as wide as high.</summary>
    public static bool ShouldMatchWidth(int screenWidth, int screenHeight) => screenHeight > 0 && screenWidth / screenHeight > 1;
}
