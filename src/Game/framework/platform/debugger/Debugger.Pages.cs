/*
 * Draws the pages LargePanel picks, each as a title, rows of facts and, on some, buttons that act
 * at once. Facts are read afresh on every draw, so a changed quality level or resolution shows
 * without any refresh. Positions are worked out by hand from Row: a page that gains a fact must
 * also move the buttons below it.
 */
using System.Runtime.InteropServices;
using Engine;

namespace Game.Framework;

// The fact pages. The system page shows no identifier of the device or its owner.
public sealed partial class Debugger
{
    /// <summary>
    /// Row height with spacing: 50 * 1.4 = 70.
    /// </summary>
    private const float Row = LabelFont * 1.4f;

    private static void Title(DebugGui gui, Rect body, string title) =>
        gui.Label(new Rect(0, body.y, body.width, Row), title, Color.white, LabelFont);

    /// <summary>
    /// Draws one label per line downwards from y; the caller's own y is unchanged, so callers add
    /// the rows themselves.
    /// </summary>
    private static void Facts(DebugGui gui, float x, float y, float width, IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            gui.Label(new Rect(x, y, width, Row), line, Color.white, LabelFont);
            y += Row;
        }
    }

    private static void MemoryPage(DebugGui gui, Rect body)
    {
        Title(gui, body, "Memory Information");
        float y = body.y + Row + 20;
        if (gui.Button(new Rect(0, y, 500, BTN_H), "卸载未使用的资源", Color.white, ButtonFont)) AssetStore.DropUnusedAssets();
        if (gui.Button(new Rect(520, y, 500, BTN_H), "使用GC垃圾回收", Color.white, ButtonFont)) GC.Collect();
    }

    /// <summary>
    /// An iterator: each value is read only when the sequence is enumerated. It needs no console
    /// instance.
    /// </summary>
    public static IEnumerable<string> SystemFacts()
    {
        yield return "操作系统：" + RuntimeInformation.OSDescription;
        // This is the memory available to the garbage collector, which a container limit can set
        // below the machine's. The integer division drops the fraction of a megabyte.
        yield return "系统内存：" + GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024) + "MB";
        yield return "处理器：" + RuntimeInformation.ProcessArchitecture;
        yield return "处理器数量：" + Environment.ProcessorCount;
        // The engine does not ask the graphics driver about itself.
        yield return "显卡：n/a";
        yield return "显卡类型：n/a";
        yield return "显存：n/a MB";
        yield return "显卡供应商：n/a";
        yield return "设备模式：" + DeviceInfo.deviceModel;
        yield return "设备类型：Desktop";
    }

    private void SystemPage(DebugGui gui, Rect body)
    {
        Title(gui, body, "System Information");
        // Made into a list because the scroll view needs the count before the rows are drawn: 10
        // facts * 70 = 700.
        var facts = SystemFacts().ToList();
        float top = body.y + Row + 10;
        _scrollSystemView = gui.BeginScrollView(new Rect(0, top, body.width, body.y + body.height - top), _scrollSystemView, facts.Count * Row);
        // Inside the scroll view the rows start at 0, not at the page's top.
        Facts(gui, 10, 0, body.width - 20, facts);
        gui.EndScrollView();
    }

    private static void ScreenPage(DebugGui gui, Rect body)
    {
        Title(gui, body, "Screen Information");
        float y = body.y + Row + 20;
        Facts(gui, 0, y, body.width, ["DPI：" + Screen.dpi, $"分辨率：{Screen.width} x {Screen.height}"]);
        // Sits below the two facts, 2 * 70 + 20 = 160 under their top. It keeps the current size
        // and only flips full screen.
        if (gui.Button(new Rect(0, y + 2 * Row + 20, 300, BTN_H), "全屏", Color.white, ButtonFont))
            Screen.SetResolution(Screen.width, Screen.height, !Screen.fullScreen);
    }

    private static void QualityPage(DebugGui gui, Rect body)
    {
        Title(gui, body, "Quality Information");
        int level = QualitySettings.GetQualityLevel();
        var name = QualitySettings.names[level];
        // Both marks are tested separately, so with a single quality level the name gets both.
        if (level == 0) name += " [最低]";
        if (level == QualitySettings.names.Length - 1) name += " [最高]";
        float y = body.y + Row + 20;
        Facts(gui, 0, y, body.width, ["图形质量：" + name]);
        // A click shows in the name on the next draw, since the name was read above.
        if (gui.Button(new Rect(0, y + Row + 20, 500, BTN_H), "降低一级图形质量", Color.white, ButtonFont)) QualitySettings.DecreaseLevel();
        if (gui.Button(new Rect(520, y + Row + 20, 500, BTN_H), "提升一级图形质量", Color.white, ButtonFont)) QualitySettings.IncreaseLevel();
    }

    private static void EnvironmentPage(DebugGui gui, Rect body)
    {
        Title(gui, body, "Environment Information");
        float y = body.y + Row + 20;
        Facts(gui, 0, y, body.width,
            ["项目名称：Quiver Quest", "项目版本：" + Application.version, "Engine " + typeof(World).Assembly.GetName().Version, "公司名称：Quiver Quest"]);
        // The factor 4 matches the four facts above.
        if (gui.Button(new Rect(0, y + 4 * Row + 20, 300, BTN_H), "退出程序", Color.white, ButtonFont)) Application.Quit();
    }
}
