namespace Game.Daily;

/// <summary>
/// The top bar's flash at the end of one burst: sent once, when the nearest particle should have arrived or
/// at the latest when the effect is destroyed.
/// </summary>
public sealed class FlyFlash(MsgType flashMessage)
{
    /// <summary>Particle speed toward the icon, in units a second.</summary>
    public const float FLY_SPEED = 15;
    public const float MAX_FLASH_DELAY = 10;

    public bool IsFly { get; private set; }
    public bool bInitEvent { get; private set; }
    public bool bSendEvent { get; private set; }

    public MsgType message => flashMessage;

    public static MsgType ForCurrency(CurrencyType type) => type switch
    {
        CurrencyType.DIAMOND => MsgType.TOP_BAR_FLASH_DIAMOND,
        CurrencyType.POWER => MsgType.TOP_BAR_FLASH_POWER,
        _ => MsgType.TOP_BAR_FLASH_COIN,
    };

    /// <summary>The wait is over: the particles start to fly.</summary>
    public void StartFlying() => IsFly = true;

    /// <summary>The flash delay for the nearest particle's distance (none live: the longest delay).</summary>
    public static float FlashDelay(float? nearestDistance) =>
        nearestDistance is { } d ? Math.Min(d / FLY_SPEED, MAX_FLASH_DELAY) : MAX_FLASH_DELAY;

    /// <summary>On the first flying frame: arms the flash timer (owned by this flash) once.</summary>
    public void ArmFlash(float? nearestDistance)
    {
        if (!IsFly || bInitEvent) return;
        bInitEvent = true;
        TimeManager.Add(FlashDelay(nearestDistance), SendFlashEvent, 1, this);
    }

    public void SendFlashEvent()
    {
        if (bSendEvent) return;
        bSendEvent = true;
        Message.Send(flashMessage);
    }

    /// <summary>The effect is gone: a flight whose flash has not gone out sends it now; its timer goes too.</summary>
    public void Destroyed()
    {
        TimeManager.Remove(this);
        if (IsFly && !bSendEvent) SendFlashEvent();
    }
}
