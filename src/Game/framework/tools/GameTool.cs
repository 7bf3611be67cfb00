using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>Screen operations that features across the game share: tips, tooltips, effects, store redirections, windows.</summary>
public static partial class GameTool
{
    public enum GameTipBgStyle { Light = 0, Dark = 1 }

    /// <summary>Above every window.</summary>
    public const int GAME_TIP_SORTING_ORDER = 1000;

    private static UIGameTipFrame? _uiGametip;

    static GameTool() => Singletons.Register(() =>
    {
        _uiGametip = null;
        enterSection = EnterSectionRun;
        effectPlayTime = ShortEffectTime;
    });

    /// <summary>The one floating tip of the process, if one was shown.</summary>
    public static UIGameTipFrame? gameTip => _uiGametip;

    public static void ShowGameTip(string gameTip, GameTipBgStyle bgStyle)
    {
        if (_uiGametip == null || _uiGametip.isDisposed)
        {
            var root = GRoot.inst;
            _uiGametip = UIGameTipFrame.CreateInstance();
            _uiGametip.AddRelation(root, RelationType.Center_Center);
            _uiGametip.AddRelation(root, RelationType.Middle_Middle);
            _uiGametip.SetXY(root.width * 0.5f, root.height * 0.5f);
            _uiGametip.sortingOrder = GAME_TIP_SORTING_ORDER;
            root.AddChild(_uiGametip);
        }
        switch (bgStyle)
        {
            case GameTipBgStyle.Dark: _uiGametip.ctrlBgStyle.selectedIndex = 1; break;
            case GameTipBgStyle.Light: _uiGametip.ctrlBgStyle.selectedIndex = 0; break;
        }
        _uiGametip.txtTip.text = gameTip;
        _uiGametip.tShow.Play();
    }

    /// <summary>Places a tooltip so that its bottom pointer sits on the point, leaning inward near the edges.</summary>
    public static void ShowToolTip(UIToolTipFrame frmToolTip, Vector2 tipPos, string title, string content)
    {
        float w = frmToolTip.parent?.width ?? GRoot.inst.width;
        float pivotX = tipPos.X < w / 3 ? 0.2f : tipPos.X > 2 * w / 3 ? 0.8f : 0.5f;
        frmToolTip.SetPivot(pivotX, 1, true);
        frmToolTip.imgBottom.x = frmToolTip.width * pivotX - frmToolTip.imgBottom.width / 2;
        frmToolTip.SetXY(tipPos.X, tipPos.Y);
        frmToolTip.txtTitle.text = title;
        frmToolTip.txtContent.text = content;
        frmToolTip.visible = true;
        frmToolTip.tShow.Play();
    }

    /// <summary>A screen-sized overlay that blocks input; the caller disposes it.</summary>
    public static UIOverlayMask CreateOverlayMask()
    {
        var mask = UIOverlayMask.CreateInstance();
        GRoot.inst.AddChild(mask);
        return mask;
    }

    /// <summary>Shows an effect template in a screen component; with autoDispose it goes when its particles end.</summary>
    public static GGraph ShowEffect(GComponent effectParent, ObjectTemplate? effect, Vector2 effectPos, bool autoDispose)
    {
        var holder = new GGraph();
        holder.SetSize(0, 0);
        holder.SetXY(effectPos.X, effectPos.Y);
        effectParent.AddChild(holder);
        if (effect == null)
        {
            Log.Warning("@GameTool ShowEffect without an effect template");
            return holder;
        }
        var go = effect.Instantiate();
        go.transform.localPosition = new Vector3(0, 0, 1000);
        go.transform.localScale = new Vector3(100, 100, 100);
        go.transform.localRotation = Quaternion.Identity;
        holder.SetNativeObject(new GoWrapper(go));
        if (autoDispose)
            TimeManager.Add(EffectPlayTime(go), () =>
            {
                if (!holder.isDisposed) holder.Dispose();
            }, 1);
        return holder;
    }

    /// <summary>How long an effect plays; the particle module fills this in, until then a short default.</summary>
    public static Func<GameObject, float> effectPlayTime = ShortEffectTime;

    internal static float ShortEffectTime(GameObject effect) => 1f;

    private static float EffectPlayTime(GameObject go) => effectPlayTime(go);

    public static void ShowFlyCoinEffect(int coinNum) => WindowManager.Open(WindowId.FLY_COIN, coinNum);
    public static void ShowFlyDiamondEffect(int diamondNum) => WindowManager.Open(WindowId.FLY_DIAMOND, diamondNum);
    public static void ShowFlyPowerEffect(int powerNum) => WindowManager.Open(WindowId.FLY_POWER, powerNum);

    public static void ShowBuyPowerWindow() => WindowManager.Open(WindowId.MAIN_BUY_POWER);

    public static void ShowAskWindow(string content, Action? confirmCallback) => WindowManager.Open(WindowId.ASK, content, confirmCallback);

    /// <summary>True once section 3 has been entered at least once.</summary>
    public static bool IsHeroModeOpen() => GameManager.IsHeroModeOpen();

    public static float GetPlayerExperienceAddRatio() => UIMainTopBarFrame.hasBuyMatchToken() ? 0.1f : 0f;
}
