using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>
/// With GAME_DEV_SCREEN_SHOWCASE=1 in <c>--scene battle</c>: fills every part of the battle screen at once (boss
/// bars, coins, a held joystick, a charged super skill, damage texts flying, the hero's hit flash every
/// <see cref="HitEveryFrames"/> frames) to look at it in one picture.
/// </summary>
public sealed class DevBattleScreenShowcase : RoutineBehaviour
{
    public const string EnvVar = "GAME_DEV_SCREEN_SHOWCASE";
    public const int HitEveryFrames = 45;
    private float _next;
    private int _i;
    private bool _set;

    public static bool Wanted => Environment.GetEnvironmentVariable(EnvVar) == "1";

    protected override void Update()
    {
        if (BattleManager.inst?.battleFrame is not { } frame || BattleManager.inst.hero is not { } hero) return;
        var m = BattleModel.inst;
        if (!_set)
        {
            _set = true;
            m.bossHpMax = 1000;
            m.bossHp = 250;
            frame.InitBossHpFrame();
            m.getedCoin = 1280;
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
            Message.Send(MsgType.ADD_ENERGY, 100000f);
            var bubble = frame.frmMoveControlBubble;
            bubble.visible = true;
            bubble.xy = new Vector2(300, 1500);
            bubble.rotation = 60;
            bubble.imgTop.height = 170;
        }
        // The screen's answer to a hit on the hero, without the hit.
        if (FrameClock.frameCount % HitEveryFrames == 0) EventCenter.Broadcast(SelfEventType.SHAKE2);
        if (FrameClock.plainTime < _next) return;
        _next = FrameClock.plainTime + 0.15f;
        var kinds = new[] { DamageTextType.NORMAL, DamageTextType.CRIT, DamageTextType.SKILL, DamageTextType.ADD_HP, DamageTextType.DODGE };
        var kind = kinds[_i++ % kinds.Length];
        string text = kind switch
        {
            DamageTextType.CRIT => "-" + (380 + _i) + "!",
            DamageTextType.ADD_HP => "+" + (40 + _i),
            DamageTextType.DODGE => GameText.DODGE,
            _ => "-" + (120 + _i),
        };
        var at = hero.transform.position + new Vector3((_i % 5 - 2) * 1.2f, 1.5f, _i % 3);
        DamageTextManager.inst.ShowDamageText(at, text, kind);
    }
}
