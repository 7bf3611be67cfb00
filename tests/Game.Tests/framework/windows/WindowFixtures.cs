/*
 * Supplies the package, the window classes and the registrations that the window tests share. The
 * WindowTest constructor sets the screen size, loads the package and subscribes two counters to
 * the manager's events; a test class then calls RegisterSamples so that WindowManager can build
 * windows by identifier. Each sample class sets a different mix of modality, fit, fades and
 * closing rules, and some keep their constructor values so that a test can see what reached them.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.framework.windows;

/// <summary>A small screen package and sample windows standing in for the game's own.</summary>
public abstract class WindowTest : EngineTest
{
    protected const string Package = "WinTest";

    /// <summary>
    /// The tests rely on these numbers: the 600 by 400 panel for centring, the 40 high imgBangs for
    /// the notch strip, and btnClose for where a click must land.
    /// </summary>
    private const string PackageJson = """
    { "id": "wtst0001", "name": "WinTest",
      "items": [
        { "id": "frm1", "name": "Frame", "type": "component", "size": [600, 400],
          "children": [
            { "name": "imgBangs", "type": "image", "xy": [0, 0], "size": [600, 40] },
            { "name": "btnClose", "type": "button", "xy": [500, 0], "size": [100, 100] } ] },
        { "id": "pan1", "name": "Panel", "type": "component", "size": [600, 400], "opaque": true,
          "children": [
            { "name": "frame", "src": "ui://WinTest/Frame" },
            { "name": "btnOk", "type": "button", "xy": [200, 300], "size": [200, 80] } ] } ] }
    """;

    /// <summary>
    /// xUnit builds a new instance of the class for every test, so both counters start at zero.
    /// </summary>
    protected int opens;
    protected int closes;

    protected WindowTest()
    {
        // The size must be set before the step below, since that step is what passes it on to the
        // root.
        Screen.SetSize(720, 1280);
        UIPackage.AddPackageFromJson(PackageJson, UITool.UI_DIR + Package);
        Host.Step(); // the root takes the screen size
        WindowManager.windowOpenCallback += () => opens++;
        WindowManager.windowCloseCallback += () => closes++;
    }

    protected static void RegisterSamples()
    {
        Reg(WindowId.ASK, typeof(SampleAskWindow), false);
        Reg(WindowId.FLY_COIN, typeof(SampleFlyWindow), true);
        Reg(WindowId.SETTING, typeof(SampleHideWindow), false);
        Reg(WindowId.EXPEDITION_USE_HORN, typeof(SampleBlankWindow), false);
        Reg(WindowId.RESULT, typeof(SampleFadeWindow), false);
        Reg(WindowId.SECTION_SELECT, typeof(SampleFullWindow), false);
    }

    /// <summary>
    /// Each sample shares the same package and panel, so differences between windows come from the
    /// window class and the multi flag alone.
    /// </summary>
    protected static void Reg(WindowId id, Type window, bool multi) =>
        WindowManager.Register(id, Package, null, typeof(UISamplePanel), window, multi);

    protected IEnumerable<string> Warnings => LogTexts(LogKind.Warning);
    protected IEnumerable<string> Errors => LogTexts(LogKind.Error);
}

public sealed class UISamplePanel : GComponent
{
    /// <summary>
    /// Looks the panel up by package and item name, so the package must already be loaded.
    /// </summary>
    public static GComponent CreateInstance() => (GComponent)UIPackage.CreateObject("WinTest", "Panel")!;
}

/// <summary>Centred and modal, with a text and an action like a question box.</summary>
public sealed class SampleAskWindow : WindowExtend
{
    public readonly string content;

    /// <summary>
    /// The parameters set which values Open must be given: a string, then an Action. The action is
    /// accepted but not kept.
    /// </summary>
    public SampleAskWindow(string content, Action confirm)
    {
        this.content = content;
        _ = confirm;
        modal = true;
    }
}

public sealed class SampleFlyWindow : WindowExtend
{
    public readonly int count;

    /// <summary>
    /// Takes an int, so opening with a string finds no matching constructor.
    /// </summary>
    public SampleFlyWindow(int count)
    {
        this.count = count;
        fitType = FitScreen.FullScreen;
    }
}

/// <summary>Keeps itself for a later show and takes the new values then.</summary>
public sealed class SampleHideWindow : WindowExtend
{
    public readonly List<object?[]> reShown = new();
    /// <summary>
    /// Holds the value of the construction, while reShown collects those of later shows. Opening
    /// with 1, hiding and opening with 7 leaves first at 1 and one entry holding 7.
    /// </summary>
    public readonly int first;

    public SampleHideWindow(int value) => first = value;

    public override void ReShow(params object?[] values)
    {
        reShown.Add(values);
        base.ReShow(values);
    }
}

public sealed class SampleBlankWindow : WindowExtend
{
    public SampleBlankWindow()
    {
        modal = true;
        closeWhenClickBlank = true;
    }
}

/// <summary>Scales in and fades out, so it spends time opening and closing.</summary>
public sealed class SampleFadeWindow : WindowExtend
{
    public SampleFadeWindow()
    {
        // With a fade at both ends, a test can catch the window between open and closed, which
        // takes frames to pass.
        fadeInType = FadeInType.ScaleIn;
        fadeOutType = FadeOutType.AlphaOut;
        closeWhenEscape = true;
    }
}

public sealed class SampleFullWindow : WindowExtend
{
    public SampleFullWindow()
    {
        fitType = FitScreen.FullScreen;
        modal = true;
        closeWhenEscape = true;
    }
}
