/*
 * Subscribes the surviving singleton to the button-sound event in Awake, plays one entry of audios
 * through SoundTool for each event, and unsubscribes in OnDestroy.
 */
using Engine;

namespace Game.Framework;

/// <summary>The persistent button-sound object: plays the clip at the index that <see cref="SelfEventType.BTNAUDIO"/> names.</summary>
public sealed class WindowsDonDestry : SceneSingleton<WindowsDonDestry>
{
    public const string MYSTERY_SHOP_CHILD = "MysteryShopWindow(Clone)";

    public SoundPlayer? btnAudio;
    public SoundClip?[] audios = [];
    private bool listening;

    protected override void Awake()
    {
        base.Awake();
        // A duplicate stops here, so it never subscribes and one event does not play the clip
        // twice.
        if (inst != this) return;
        btnAudio = GetComponent<SoundPlayer>();
        EventCenter.AddListener<int>(SelfEventType.BTNAUDIO, PlayBtnAudio);
        listening = true;
    }

    private void PlayBtnAudio(int index)
    {
        // With three clips, 0 to 2 pass; -1 and 3 only log a warning.
        if (index < 0 || index >= audios.Length)
        {
            Log.Warning($"@WindowsDonDestry no button sound at {index}");
            return;
        }
        SoundTool.inst.PlaySoundEffect(audios[index]);
    }

    public void ShowLoading()
    {
        var child = transform.Find(MYSTERY_SHOP_CHILD);
        if (child != null) Destroy(child.gameObject);
    }

    protected override void OnDestroy()
    {
        // False for a duplicate, which has no subscription to remove.
        if (!listening) return;
        listening = false;
        EventCenter.RemoveListener<int>(SelfEventType.BTNAUDIO, PlayBtnAudio);
    }
}
