using Engine;
using Engine.UI;

namespace Game.Widgets;

/// <summary>When a flying currency reaches its icon, the icon flashes and its label counts up to the stored value.</summary>
public partial class UIMainTopBarFrame
{
    public const string FLASH_LABEL = "flashText";
    private const int CountSteps = 10;
    private const float CountStepTime = 0.04f;

    private void InstallCountingHooks()
    {
        comPower.tlFlashPower?.SetHook(FLASH_LABEL, () => StartCounting(() => _cachePower, v => _cachePower = v, () => Mgr.GetPower(), UpdatePowerText));
        comCoin.tlFlashCoin?.SetHook(FLASH_LABEL, () => StartCounting(() => _cacheCoin, v => _cacheCoin = v, () => Mgr.GetMoney(), UpdateCoin));
        comDiamond.tlFlashDiamond?.SetHook(FLASH_LABEL, () => StartCounting(() => _cacheDiamond, v => _cacheDiamond = v, () => Mgr.GetDiamond(), UpdateDiamond));
    }

    // One run counts from the shown value to the stored one in ten steps; each run keeps its own start and step.
    private void StartCounting(Func<int> cached, Action<int> setCache, Func<int> stored, Action<int> show)
    {
        int start = cached();
        int end = stored();
        long diff = (long)end - start;
        int step = diff >= 10 || diff <= -10 ? (int)(diff / 10) : 1;
        int shown = start;
        for (int i = 0; i < CountSteps; i++)
        {
            int index = i;
            TimeManager.Add(index * CountStepTime, () =>
            {
                shown = index == CountSteps - 1 ? end : (int)Math.Clamp((long)shown + step, int.MinValue, int.MaxValue);
                int now = stored();
                if (now < shown) shown = now;
                setCache(shown);
                show(shown);
            }, 1, this);
        }
    }

    private void OnFlashPower(object? _) => Flash(comPower.tlFlashPower);
    private void OnFlashCoin(object? _) => Flash(comCoin.tlFlashCoin);
    private void OnFlashDiamond(object? _) => Flash(comDiamond.tlFlashDiamond);

    private void Flash(Transition? t)
    {
        t?.Play();
        PlayFlashSound(FLASH_SOUND);
    }

    /// <summary>Only the first live bar plays the sound, so several bars are heard once.</summary>
    private void PlayFlashSound(string path)
    {
        if (LIST_TOP_BAR == null || LIST_TOP_BAR.Count == 0 || LIST_TOP_BAR[0] != this) return;
        var clip = AssetStore.Load<SoundClip>(path);
        foreach (var delay in new[] { 0f, 0.12f, 0.24f })
            TimeManager.Add(delay, () => SoundTool.inst.PlaySoundEffect(clip), 1);
    }
}
