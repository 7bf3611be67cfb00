/*
 * Moves the light round the wheel and runs the bonus draws of a spin. StartSpin has the slots
 * drawn through spin.Start, then PlainStep steps the light by re-arming itself with After until it
 * stands on the first drawn slot. Highlight marks that slot, and its follow-up goes to ShowReward,
 * directly or by way of the x2 or x4 bonus. The methods share _curSpinIndex, a counter that runs
 * on past a full turn and is reduced to a slot in Slot, and one timer for the rolling sound.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI;

namespace Game.Bar;

public sealed partial class SuperRouletteWindow
{
    public const string AWARD_SELECT_MUSIC = "Sound/Roulette/转盘-奖励";
    public const string AWARD_ROLL_MUSIC = "Sound/Roulette/转盘0{0}";
    private const float BONUS_STEP = 0.025f;
    private const int SLOTS = RouletteDefine.ROLL_MAX_SLOT;

    /// <summary>
    /// Id of the running sound timer; 0 means that none is running.
    /// </summary>
    private uint _rollingTimer;

    /// <summary>The sound of step k of the light: the first seven their own, later ones the eighth.</summary>
    public static string GetRollMusicPath(int index) =>
        string.Format(CultureInfo.InvariantCulture, AWARD_ROLL_MUSIC, index < 7 ? index + 1 : 8);

    private static void Sound(string path) => SoundTool.inst.PlaySoundEffect(path);
    private static void StepSound(int k) => Sound(GetRollMusicPath(k));

    /// <summary>
    /// Runs next once. The window is passed as owner, so TimeManager.Remove(this) in Dispose drops
    /// steps that are still waiting.
    /// </summary>
    private void After(float seconds, Action next) => TimeManager.Add(seconds, next, 1, this);

    private void StartRolling()
    {
        // Stopping first keeps a single rolling timer, since _rollingTimer holds just one id for
        // StopRolling to remove.
        StopRolling();
        StepSound(4);
        _rollingTimer = TimeManager.Add(0.1f, () => StepSound(4), 0, this);
    }

    private void StopRolling()
    {
        if (_rollingTimer != 0) TimeManager.Remove(_rollingTimer);
        // With the id cleared, a further call removes nothing; Travel relies on this when it
        // starts on its target.
        _rollingTimer = 0;
    }

    /// <summary>
    /// C# keeps the sign of a remainder, so the second modulo brings negative counters into range:
    /// with 16 slots, −1 gives 15 and 51 gives 3.
    /// </summary>
    private UIRouletteRewardCom? Slot(int counter) => _slots[((counter % SLOTS) + SLOTS) % SLOTS];

    // The light leaves the slots at the given offsets from the counter, the counter moves, the light comes on again.
    private void MoveLight(int by, params int[] offsets)
    {
        // At −1 nothing is lit yet, so the first step only switches a light on. The old lights
        // must go out before the counter moves, as both loops compute their slots from it.
        if (_curSpinIndex >= 0)
            foreach (var o in offsets)
                if (Slot(_curSpinIndex + o) is { } was)
                {
                    was.selectFlashCom.visible = false;
                    was.tShowTrailing.Play();
                }
        _curSpinIndex += by;
        foreach (var o in offsets)
            if (Slot(_curSpinIndex + o) is { } now) now.selectFlashCom.visible = true;
    }

    /// <summary>A spin starts: the buttons go, the slot is drawn, the light starts and the spin is counted.</summary>
    private void StartSpin(Action? pay = null)
    {
        isIdle = false;
        _curSpinIndex = -1;
        if (_frmRoulette is { } f)
        {
            f.btnClose.visible = false;
            f.btnSpin.visible = false;
            f.btnAdSpin.visible = false;
        }
        ShowNumber(0);
        // Must come before PlainStep, which reads the drawn _firstDropSlot from its first step on.
        spin.Start(pay);
        PlainStep();
    }

    // Three turns: five slow steps, fast ones, five slowing steps, and the stop on the drawn slot.
    private void PlainStep()
    {
        // The light rests at d + 48, three turns of 16 beyond d. With d = 3 the rolling sound
        // starts at 5 and stops at 46, and the light ends at 51, which is slot 3.
        MoveLight(1, 0);
        int i = _curSpinIndex, d = spin._firstDropSlot;
        if (i <= 4)
        {
            StepSound(i);
            // The waits shrink from 0.3 s at step 0 to 0.06 s at step 4.
            After((5 - i) * 0.06f, PlainStep);
        }
        else if (i == 5)
        {
            StartRolling();
            After(0.01f, PlainStep);
        }
        else if (i <= d + 42) After(0.01f, PlainStep);
        else if (i <= d + 47)
        {
            if (i == d + 43) StopRolling();
            StepSound(new[] { 4, 4, 4, 5, 6 }[i - d - 43]);
            After((i - d - 42) * 0.09f, PlainStep);
        }
        else
        {
            StepSound(7);
            Highlight(d, 0, PlainFollowUp);
        }
    }

    /// <summary>A won slot flashes, bursts, then keeps a steady highlight; the first one's chain goes on.</summary>
    private void Highlight(int slot, int index, Action? followUp)
    {
        // A missing cell has nothing to flash, but the follow-up still runs, or the spin would
        // halt here.
        if (_slots[((slot % SLOTS) + SLOTS) % SLOTS] is not { } cell)
        {
            followUp?.Invoke();
            return;
        }
        cell.selectFlashCom.visible = true;
        cell.selectFlashCom.tShow.Play(3, 0, () => cell.selectFlashCom.visible = false);
        After(0.7f, () =>
        {
            // Index 0 uses holderSelectFlash1, and so on, so several won slots can burst at once
            // without taking each other's holder.
            if (_frmRoulette is { } f && f.frmReward.GetChild("holderSelectFlash" + (index + 1).ToString(CultureInfo.InvariantCulture)) is GGraph holder)
                Burst(holder, cell, RouletteDefine.SUPER_ROLL_SLOT_SELECT_BOOM_EFFECT, 80);
            Sound(AWARD_SELECT_MUSIC);
            After(1f, () =>
            {
                cell.selectFlashCom.visible = false;
                cell.selectCom.visible = true;
                cell.selectCom.tFlash1.Play(-1, 0, null);
                followUp?.Invoke();
            });
        });
    }

    // The burst moves onto the slot and plays again.
    private static void Burst(GGraph holder, UIRouletteRewardCom cell, string path, float scale)
    {
        holder.SetXY(cell.x + cell.width / 2, cell.y + cell.height / 2);
        RouletteEffects.Hide(holder);
        RouletteEffects.Show(holder, path, scale);
    }

    private void PlainFollowUp()
    {
        int d = spin._firstDropSlot;
        if (d == RouletteDefine.SUPER_ROLL_2X_SLOT) After(0.7f, X2FirstDraw);
        else if (d == RouletteDefine.SUPER_ROLL_4X_SLOT) After(0.7f, X4Bonus);
        else ShowReward();
    }

    /// <summary>
    /// Puts the target within the 16 counters after the x2 slot, so the first draw reaches it
    /// forwards and the second backwards. If the x2 slot were 10, slot 4 would become 20 and slot
    /// 12 would stay 12.
    /// </summary>
    private static int BonusTarget(int slot) => slot <= RouletteDefine.SUPER_ROLL_2X_SLOT ? slot + SLOTS : slot;

    private void Unhighlight(int slot)
    {
        if (_slots[slot] is not { } cell) return;
        cell.selectCom.visible = false;
        cell.selectCom.tFlash1.Stop();
    }

    private void X2FirstDraw()
    {
        _curSpinIndex = RouletteDefine.SUPER_ROLL_2X_SLOT;
        Unhighlight(RouletteDefine.SUPER_ROLL_2X_SLOT);
        int slot = spin._prevDropSlot;
        Travel(1, BonusTarget(slot), () => Highlight(slot, 0, X2SecondDraw));
    }

    private void X2SecondDraw()
    {
        // The x2 slot again, counted one turn higher, so that the light can run down to its
        // target.
        _curSpinIndex = RouletteDefine.SUPER_ROLL_2X_SLOT + SLOTS;
        int slot = spin._curDropSlot;
        Travel(-1, BonusTarget(slot), () => Highlight(slot, 1, ShowReward));
    }

    // The bonus light runs one slot every 0.025 s towards its target with the rolling sound.
    private void Travel(int dir, int target, Action atTarget)
    {
        bool first = true;
        void Tick()
        {
            if (dir > 0 ? _curSpinIndex < target : _curSpinIndex > target)
            {
                // The rolling sound starts with the first move, so a target already reached plays
                // just the closing step sound.
                if (first) StartRolling();
                first = false;
                MoveLight(dir, 0);
                After(BONUS_STEP, Tick);
                return;
            }
            StopRolling();
            StepSound(4);
            atTarget();
        }
        Tick();
    }

    private static readonly int[] Four = [0, 4, 8, 12];

    private void X4Bonus()
    {
        Unhighlight(RouletteDefine.SUPER_ROLL_4X_SLOT);
        foreach (var cell in _slots)
        {
            if (cell == null) continue;
            cell.selectFlashCom.visible = true;
            cell.selectFlashCom.tSlowShow.Play(3, 0, () => cell.selectFlashCom.visible = false);
        }
        After(2f, () =>
        {
            foreach (var o in Four)
            {
                if (Slot(RouletteDefine.SUPER_ROLL_4X_SLOT + o) is not { } cell) continue;
                cell.selectFlashCom.visible = true;
                cell.selectFlashCom.tShow.Play(2, 0, () => cell.selectFlashCom.visible = false);
            }
            After(0.65f, () =>
            {
                // The four lights have just flashed from the x4 slot, so the count starts there;
                // X4Step moves them on before it reads the counter.
                _curSpinIndex = RouletteDefine.SUPER_ROLL_4X_SLOT;
                X4Step();
            });
        });
    }

    // Four lights, four slots apart, make one slow turn and stop on the drawn slot and its three partners.
    private void X4Step()
    {
        MoveLight(1, Four);
        // The stop comes at d + 16, one turn past d. The five steps before it, d + 11 to d + 15,
        // wait from 0.2 s up to 1 s.
        int i = _curSpinIndex, d = spin._curDropSlot;
        if (i <= 4)
        {
            StepSound(i - 2);
            After((5 - i) * 0.15f, X4Step);
        }
        else if (i == 5)
        {
            StepSound(3);
            After(0.1f, X4Step);
        }
        else if (i == 6)
        {
            StartRolling();
            After(0.1f, X4Step);
        }
        else if (i <= d + 10) After(0.1f, X4Step);
        else if (i <= d + 15)
        {
            if (i == d + 11) StopRolling();
            StepSound(new[] { 4, 4, 4, 5, 6 }[i - d - 11]);
            After((i - d - 10) * 0.2f, X4Step);
        }
        else
        {
            StepSound(7);
            var won = spin.WonSlots();
            // Only the first highlight carries ShowReward; if all did, the reward would be shown
            // once for each won slot.
            for (int k = 0; k < won.Count; k++) Highlight(won[k], k, k == 0 ? ShowReward : null);
        }
    }
}
