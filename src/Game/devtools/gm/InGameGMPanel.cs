using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// The developer panel on the stage. Every command goes through the game's own models and events; bad input or a
/// battle command without a running battle only writes a line to the log. While a battle runs the panel shows
/// its in-battle page with the battle commands.
/// </summary>
public sealed partial class InGameGMPanel : RoutineBehaviour
{
    /// <summary>The panel that is open, if any.</summary>
    public static InGameGMPanel? current { get; private set; }

    static InGameGMPanel() => Singletons.Register(() => current = null);

    public UIInGameGMFrame frame = null!;
    private ShowFPS? _fps;

    protected override void Start()
    {
        current = this;
        GMBinder.BindAll();
        GMPackage.Load();
        frame = UIInGameGMFrame.CreateInstance();
        GRoot.inst.AddChild(frame);
        _fps = gameObject.AddComponent<ShowFPS>();
        frame.txtUserId.text = "用户：" + CloudLedgerModel.inst.GetGameUserId();
        frame.txtGameFinishCmd.text = $"{GMPanelHotkey.Key} 关闭面板";
        ShowPage();
        WireHomeCommands();
        WireBattleCommands();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        frame?.Dispose();
    }

    protected override void Update()
    {
        if (frame == null) return;
        EditorTextInput.TypeIntoFocused();
        ShowPage();
        if (_fps is { fps: > 0 }) frame.GetChild("txtFps")!.text = _fps.text;
    }

    private void ShowPage() => frame.ctrlInBattle.selectedIndex = RunningBattle != null ? 1 : 0;

    private static void On(UIGMBtn button, Action action) => button.onClick.Add(() => action());

    /// <summary>The input's whole number, or null for anything else (an empty field too).</summary>
    private static int? IntOf(UIGMInput input) =>
        int.TryParse(input.txtInput.text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private void Show(string line)
    {
        frame.txtLog.text = line;
        Log.Info("@GM " + line);
    }

    /// <summary>Reads a positive whole number from the input, or says what it wanted and answers null.</summary>
    private int? Positive(UIGMInput input, string what)
    {
        if (IntOf(input) is { } n and > 0) return n;
        Show($"{what}：请输入正整数");
        return null;
    }

    /// <summary>Reads a table id (a whole number, 0 and up) from the input, or says what it wanted and answers null.</summary>
    private int? Id(UIGMInput input, string what)
    {
        if (IntOf(input) is { } n and >= 0) return n;
        Show($"{what}：请输入编号");
        return null;
    }
}
