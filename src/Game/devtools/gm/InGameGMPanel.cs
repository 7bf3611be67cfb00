using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// The developer panel on the stage, with the commands that act outside a battle: coins, diamonds, items and
/// experience. The battle commands show on the in-battle page only; commands not wired say so in the log.
/// </summary>
public sealed class InGameGMPanel : MonoBehaviour
{
    public UIInGameGMFrame frame = null!;
    private ShowFPS? _fps;

    protected override void Start()
    {
        GMBinder.BindAll();
        GMPackage.Load();
        frame = UIInGameGMFrame.CreateInstance();
        GRoot.inst.AddChild(frame);
        _fps = gameObject.AddComponent<ShowFPS>();
        frame.ctrlInBattle.selectedIndex = 0;
        frame.btnAddCoin.onClick.Add(() => Amount(frame.inputAddCoin, n => PlayerAccount.Current.ChangeMoney(n, false, 0), "金币"));
        frame.btnAddDiamond.onClick.Add(() => Amount(frame.inputAddDiamond, n => PlayerAccount.Current.ChangeDiamond(n, false, 0), "钻石"));
        frame.btnAddExperience.onClick.Add(() => Amount(frame.inputAddExp, n => PlayerAccount.Current.AddExperience(n), "经验"));
        frame.btnGetItem.onClick.Add(GetItem);
        foreach (var (button, title, _, _) in GMPackage.Rows)
            if (frame.GetChild(button) is UIGMBtn b && b.onClick.isEmpty) b.onClick.Add(() => Show(title + "：此处未接入"));
    }

    protected override void OnDestroy() => frame?.Dispose();

    protected override void Update()
    {
        EditorTextInput.TypeIntoFocused();
        if (_fps is { fps: > 0 } && frame != null) frame.GetChild("txtFps")!.text = _fps.text;
    }

    private static int? IntOf(UIGMInput input) =>
        int.TryParse(input.txtInput.text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private void Show(string line)
    {
        frame.txtLog.text = line;
        Log.Info("@GM " + line);
    }

    private void Amount(UIGMInput input, Action<int> apply, string what)
    {
        if (IntOf(input) is not { } n || n <= 0)
        {
            Show($"{what}：请输入正整数");
            return;
        }
        apply(n);
        Show($"{what} +{n}");
    }

    private void GetItem()
    {
        var id = frame.inputItemId.txtInput.text.Trim();
        if (!ItemModel.inst.dicItemData.ContainsKey(id))
        {
            Show("物品不存在：" + id);
            return;
        }
        int count = IntOf(frame.inputItemCount) is { } c && c > 0 ? c : 1;
        ItemModel.inst.AddItem(id, count);
        Show($"物品 {id} x{count}");
    }
}
