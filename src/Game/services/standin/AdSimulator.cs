using Engine;

namespace Game.Services;

/// <summary>What the simulated advert network does wrong, for tests and for trying the game's failure paths.</summary>
public enum AdSimFailure { None, NoFill, LoadFailure, ShowFailure }

/// <summary>An advert on screen in the simulator.</summary>
public sealed class SimulatedAd(AdType kind, string placeId, float seconds)
{
    public AdType Kind { get; } = kind;
    public string PlaceId { get; } = placeId;
    public float Seconds { get; } = seconds;
    public float Remaining { get; internal set; } = seconds;
    public bool Finished { get; internal set; }
}

/// <summary>
/// The publisher's advert class on the desktop. Loads answer a few frames later; a shown video or interstitial
/// is an overlay with a countdown that the player watches to the end (reward) or closes early. Every answer
/// is a device message to the native receiver, delivered through the dispatcher on a later frame.
/// </summary>
public sealed class AdSimulator : IDeviceClass
{
    private readonly HashSet<string> loaded = new();
    private readonly List<(int DueFrame, string Message)> outbox = new();
    private AdSimulatorDriver? driver;
    private AdSimulatorOverlay? overlay;

    public static AdSimulator? Current => DeviceSide.Get<AdSimulator>(AndroidAdMgr.JAVA_CLASS);

    public AdSimFailure Failure { get; set; }

    /// <summary>Only this placement fails; every placement when none.</summary>
    public string? FailurePlacement { get; set; }

    private AdSimFailure FailureFor(string id) => FailurePlacement == null || FailurePlacement == id ? Failure : AdSimFailure.None;

    /// <summary>Frames between a load request and its answer.</summary>
    public int LoadFrames { get; set; } = 3;

    public float VideoSeconds { get; set; } = 5;
    public float InterstitialSeconds { get; set; } = 3;

    public SimulatedAd? Showing { get; private set; }
    public string? BannerShown { get; private set; }
    public int LoadRequests { get; private set; }
    public int ShowRequests { get; private set; }

    public bool IsLoaded(string placeId) => loaded.Contains(placeId);

    public object? CallStatic(string method, object?[] args)
    {
        EnsureDriver();
        string id = args.Length > 0 ? args[0] as string ?? "" : "";
        switch (method)
        {
            case "Init": return null;
            case "IsLoad": return loaded.Contains(id);
            case "LoadRewardAd": Load(AdType.REWARD, id); return null;
            case "LoadInterAd": Load(AdType.INTER, id); return null;
            case "LoadBannerAd": Load(AdType.BANNER, id); return null;
            case "LoadNativeAd": Load(AdType.NATIVE, id); return null;
            case "ShowRewardAd": Show(AdType.REWARD, id, VideoSeconds); return null;
            case "ShowInterAd": Show(AdType.INTER, id, InterstitialSeconds); return null;
            case "ShowNativeAd": Show(AdType.NATIVE, id, InterstitialSeconds); return null;
            case "ShowBannerAd":
                BannerShown = id;
                Send(AdType.BANNER, AdConstants.OnAdShowed, id);
                return null;
            case "HideBannerAd" or "HideNativeAd":
                if (method == "HideBannerAd") BannerShown = null;
                Send(method == "HideBannerAd" ? AdType.BANNER : AdType.NATIVE, AdConstants.OnAdClosed, id);
                return null;
            default: throw new DeviceCallException($"no method {method}");
        }
    }

    /// <summary>The player watched the advert on screen to its end.</summary>
    public void WatchToEnd() => Finish(rewarded: true);

    /// <summary>The player closed the advert on screen before its end.</summary>
    public void CloseEarly() => Finish(rewarded: false);

    private void Load(AdType kind, string id)
    {
        LoadRequests++;
        int due = FrameClock.frameCount + Math.Max(1, LoadFrames);
        switch (FailureFor(id))
        {
            case AdSimFailure.NoFill:
                Send(kind, AdConstants.OnAdLoadFailed, id, "{\"code\":3,\"errorMsg\":\"no fill\"}", due);
                break;
            case AdSimFailure.LoadFailure:
                Send(kind, AdConstants.OnAdLoadFailed, id, "{\"code\":0,\"errorMsg\":\"load failed\"}", due);
                break;
            default:
                outbox.Add((due, "load:" + id));
                Send(kind, AdConstants.OnAdLoaded, id, "", due);
                break;
        }
    }

    private void Show(AdType kind, string id, float seconds)
    {
        ShowRequests++;
        if (FailureFor(id) == AdSimFailure.ShowFailure || !loaded.Contains(id) || Showing != null)
        {
            Send(kind, AdConstants.OnAdShowFailed, id);
            return;
        }
        loaded.Remove(id);
        Showing = new SimulatedAd(kind, id, seconds);
        overlay = AdSimulatorOverlay.Open(Showing, WatchToEnd, CloseEarly);
        Send(kind, AdConstants.OnAdShowed, id);
    }

    private void Finish(bool rewarded)
    {
        var ad = Showing;
        if (ad == null || ad.Finished) return;
        ad.Finished = true;
        Showing = null;
        overlay?.Close();
        overlay = null;
        if (rewarded && ad.Kind == AdType.REWARD) Send(ad.Kind, AdConstants.OnAdRewarded, ad.PlaceId);
        Send(ad.Kind, AdConstants.OnAdClosed, ad.PlaceId);
    }

    private void Send(AdType kind, string evt, string id, string extra = "", int dueFrame = -1)
    {
        var msg = string.Join(NativeReceiver.SPLIT_CODE, NativeMsgHelper.NATIVE_AD_MSG, AdTypeHelper.GetTypeName(kind), evt, id);
        if (extra.Length > 0) msg += NativeReceiver.SPLIT_CODE + extra;
        outbox.Add((dueFrame < 0 ? FrameClock.frameCount : dueFrame, msg));
    }

    /// <summary>Once per frame: the countdown, the player's keys and clicks, and the answers that are due.</summary>
    internal void Tick(float unscaledDelta)
    {
        if (Showing is { } ad)
        {
            ad.Remaining -= unscaledDelta;
            overlay?.Update(ad.Remaining);
            if (ad.Remaining <= 0) Finish(rewarded: true);
            else HandleInput();
        }
        int now = FrameClock.frameCount;
        for (int i = 0; i < outbox.Count;)
        {
            var (due, msg) = outbox[i];
            if (due > now)
            {
                i++;
                continue;
            }
            outbox.RemoveAt(i);
            if (msg.StartsWith("load:", StringComparison.Ordinal)) loaded.Add(msg[5..]);
            else DeviceMessages.Post(NativeReceiver.OBJECT_NAME, nameof(NativeReceiver.OnNativeCallBack), msg);
        }
    }

    private void HandleInput()
    {
        if (Input.KeyPressed(KeyId.Escape)) CloseEarly();
        else if (Input.KeyPressed(KeyId.Return) || Input.KeyPressed(KeyId.Space)) WatchToEnd();
    }

    /// <summary>The overlay on screen, when an advert is showing.</summary>
    internal Engine.UI.GComponent? OverlayView => overlay?.view;

    private void EnsureDriver()
    {
        if (driver != null && !driver.IsDestroyed) return;
        var go = new GameObject("AdSimulator");
        driver = go.AddComponent<AdSimulatorDriver>();
        driver.Simulator = this;
        Engine.Object.KeepAcrossScenes(go);
    }
}

/// <summary>Runs the simulator's frame step.</summary>
public sealed class AdSimulatorDriver : RoutineBehaviour
{
    internal AdSimulator? Simulator;

    protected override void Update() => Simulator?.Tick(FrameClock.plainDeltaTime);
}
