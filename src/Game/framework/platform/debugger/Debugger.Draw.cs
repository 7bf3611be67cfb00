/*
 * Draws the console in immediate mode: OnDebugGui passes Content to the gui window, and Content
 * draws either the small button or the large panel. Each control is drawn and answers its click in
 * the same call, so a click changes the fields while the panel is still being drawn. Those fields
 * (_expansion, _windowRect, _debugType, the filters and scroll positions) are all that carries
 * over from one frame to the next. The console page reads the log list that Update fills from the
 * queue.
 */
using System.Numerics;
using Engine;

namespace Game.Framework;

// The panels: a small frame-rate button, or the whole screen with the instruction row, page buttons and a page.
public sealed partial class Debugger
{
    private const int ButtonFont = 30;
    private const int LabelFont = 50;
    private const float LineH = 64;
    private static readonly Color Selected = new(0.4f, 0.9f, 1f);

    private static readonly (DebugType page, string name)[] Pages =
    [
        (DebugType.Console, "Console"), (DebugType.Memory, "Memory"), (DebugType.System, "System"),
        (DebugType.Screen, "Screen"), (DebugType.Quality, "Quality"), (DebugType.Environment, "Environment"),
    ];

    // The window's content as one kept delegate and the frame rate's texts made once: the small panel shown over
    // every screen allocates nothing in a steady frame, even when the figure changes every second.
    private const int FpsTextsTop = 999;
    /// <summary>
    /// Static initialisers run in textual order, but FpsTextsTop is a constant, so MakeFpsTexts can
    /// rely on it here.
    /// </summary>
    private static readonly string[] FpsTexts = MakeFpsTexts();
    private Action<Rect>? _content;
    private DebugGui? _gui;

    private static string[] MakeFpsTexts()
    {
        // Indexes 0 to 999 hold the exact figures and index 1000 holds the overflow text, hence
        // two more than the top figure.
        var texts = new string[FpsTextsTop + 2];
        for (int i = 0; i <= FpsTextsTop; i++) texts[i] = "FPS:" + i;
        texts[FpsTextsTop + 1] = "FPS:" + FpsTextsTop + "+"; // only a window-less run goes that fast
        return texts;
    }

    /// <summary>
    /// The clamp keeps the index inside the array: 60 gives "FPS:60", while 1000 and 2500 both give
    /// "FPS:999+".
    /// </summary>
    private string FpsText => FpsTexts[Math.Clamp(_fps, 0, FpsTextsTop + 1)];

    public void OnDebugGui(DebugGui gui)
    {
        if (!enabled) return;
        // Taken before the window is drawn, because a click handled in Content can flip _expansion
        // and replace _windowRect; storing the returned rectangle then would undo the new size.
        bool wasExpanded = _expansion;
        _gui = gui;
        _content ??= Content;
        var moved = gui.Window(GetHashCode(), _windowRect, "DEBUGGER", _content);
        // Opening or closing the large panel sets the rectangle itself; otherwise the panel may have been dragged.
        if (wasExpanded == _expansion) _windowRect = moved;
    }

    private void Content(Rect area)
    {
        if (_gui == null) return;
        if (_expansion) LargePanel(_gui, area);
        else SmallPanelContent(_gui);
    }

    private void SmallPanelContent(DebugGui gui)
    {
        // The button draws and reports its click in one call; without a click the panel stays
        // small.
        if (!gui.Button(new Rect(20, 0, 160, 60), FpsText, _fpsColor, ButtonFont)) return;
        _expansion = true;
        _windowRect = new Rect(0, 0, Screen.width, Screen.height);
    }

    private void LargePanel(DebugGui gui, Rect area)
    {
        float w = area.width;
        _currGmInstruction = gui.TextField(TF_GM_INDTRUCTION, new Rect(0, 0, w - 220, BTN_H), _currGmInstruction, ButtonFont);
        bool confirm = gui.Button(new Rect(w - 210, 0, 210, BTN_H), "Confirm", Color.white, ButtonFont);
        // Return submits only while the instruction field has the focus, so the key does nothing
        // here when focus is elsewhere. SubmitInstruction empties the field afterwards.
        if (confirm || (gui.returnPressed && gui.focusedControl == TF_GM_INDTRUCTION)) SubmitInstruction();

        if (gui.Button(new Rect(0, BTN_H + 10, 160, BTN_H), FpsText, _fpsColor, ButtonFont))
        {
            _expansion = false;
            // Only the size goes back to 200 by 100; the position is that of the large panel, so a
            // dragged panel shrinks where it stands. The return skips the page for the rest of
            // this call.
            _windowRect = new Rect(_windowRect.x, _windowRect.y, SmallPanel.width, SmallPanel.height);
            return;
        }
        // The buttons share what is left beside the 160 wide frame-rate button and its gap: at
        // width 1080, (1080 - 170) / 6 is about 152 each, 6 of it spacing.
        float pageW = (w - 170) / Pages.Length;
        for (int i = 0; i < Pages.Length; i++)
        {
            var (page, name) = Pages[i];
            if (gui.Button(new Rect(170 + i * pageW, BTN_H + 10, pageW - 6, BTN_H), name, _debugType == page ? Color.white : Color.gray, ButtonFont))
                _debugType = page;
        }
        // The page starts below two rows of BTN_H and their gaps, at 230, and its height shrinks
        // by the same 230.
        var body = new Rect(0, 2 * BTN_H + 30, w, area.height - 2 * BTN_H - 30);
        switch (_debugType)
        {
            case DebugType.Console: ConsolePage(gui, body); break;
            case DebugType.Memory: MemoryPage(gui, body); break;
            case DebugType.System: SystemPage(gui, body); break;
            case DebugType.Screen: ScreenPage(gui, body); break;
            case DebugType.Quality: QualityPage(gui, body); break;
            case DebugType.Environment: EnvironmentPage(gui, body); break;
        }
    }

    private void ConsolePage(DebugGui gui, Rect body)
    {
        float y = body.y;
        // Clearing comes before the counters and the list are read, so the same pass already shows
        // them empty.
        if (gui.Button(new Rect(0, y, 160, BTN_H), "Clear", Color.white, ButtonFont)) ClearLogs();
        float tw = (body.width - 170) / 4;
        _showInfoLog = FilterToggle(gui, 0, "Info [", _infoLogCount, _showInfoLog);
        _showWarningLog = FilterToggle(gui, 1, "Warning [", _warningLogCount, _showWarningLog);
        _showErrorLog = FilterToggle(gui, 2, "Error [", _errorLogCount, _showErrorLog);
        _showFatalLog = FilterToggle(gui, 3, "Fatal [", _fatalLogCount, _showFatalLog);

        // Captures the variables y and tw themselves, so its calls must stay above the line that
        // moves y to the next row.
        bool FilterToggle(DebugGui g, int i, string label, int count, bool on) =>
            g.Toggle(new Rect(170 + i * tw, y, tw - 6, BTN_H), on, label + count + "]", on ? Color.white : Color.gray, ButtonFont);

        y += BTN_H + 10;
        // The list takes 60 percent of the remaining height; the selected line's details get the
        // rest, less the gap.
        float listH = (body.y + body.height - y) * 0.6f;
        // Holds indexes into the full list, not lines, so the selection stays on the same line
        // when a filter hides or shows others.
        var shown = new List<int>();
        for (int i = 0; i < _logInformations.Count; i++)
            if (Shown(_logInformations[i])) shown.Add(i);
        _scrollLogView = gui.BeginScrollView(new Rect(0, y, body.width, listH), _scrollLogView, shown.Count * LineH);
        for (int row = 0; row < shown.Count; row++)
        {
            var line = _logInformations[shown[row]];
            var text = "[" + line.type + "] " + line.time + " " + line.message;
            var colour = shown[row] == _currentLogIndex ? Selected : ColourOf(line);
            if (gui.Button(new Rect(0, row * LineH, body.width - 20, LineH - 4), text, colour, ButtonFont)) _currentLogIndex = shown[row];
        }
        gui.EndScrollView();
        y += listH + 10;
        // The index is -1 until a line is picked and again after clearing; then there are no
        // details to draw.
        if (_currentLogIndex < 0 || _currentLogIndex >= _logInformations.Count) return;
        var current = _logInformations[_currentLogIndex];
        var detail = current.message + "\n\n" + current.stackTrace;
        float detailH = body.y + body.height - y;
        // The scroll height follows from the line breaks: a one-line message and a one-line trace,
        // joined by two breaks, make 3 lines, so 3 * 50 * 1.2 = 180.
        int lines = detail.Count(c => c == '\n') + 1;
        _scrollCurrentLogView = gui.BeginScrollView(new Rect(0, y, body.width, detailH), _scrollCurrentLogView, lines * LabelFont * 1.2f);
        gui.Label(new Rect(10, 0, body.width - 20, lines * LabelFont * 1.2f), detail, ColourOf(current), LabelFont);
        gui.EndScrollView();
    }
}
