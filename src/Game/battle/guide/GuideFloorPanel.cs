using Engine;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The screen component a guide object shows over its place on the floor, from the Battle package, pinned to
/// the object. The object's own floor mark shows and hides with it, so the guide reads on the floor even where
/// the package has no such component.
/// </summary>
public sealed class GuideFloorPanel
{
    private readonly GameObject _owner;
    private readonly GComponent? _component;
    private bool _visible = true;

    public GuideFloorPanel(GameObject owner, string itemName)
    {
        _owner = owner;
        var package = UIPackage.GetByName("Battle");
        if (package?.GetItemByName(itemName) != null) _component = package.CreateObject(itemName) as GComponent;
    }

    public GComponent? component => _component;
    public bool visible => _visible;

    /// <summary>The page of the component's step controller shown last, or "" before any.</summary>
    public string page { get; private set; } = "";

    /// <summary>Whether the show transition runs in an endless loop.</summary>
    public bool looping { get; private set; }

    public void SetVisible(bool on)
    {
        _visible = on;
        foreach (var child in _owner.transform.Children) child.gameObject.SetActive(on);
        if (_component == null) return;
        _component.visible = on;
        if (on) ScreenPins.inst.Pin(_component, _owner.transform);
        else _component.GetTransition("tShow")?.Stop(true, false);
    }

    public void SetPage(string pageName)
    {
        page = pageName;
        var c = _component?.GetController("ctrlGuideStep");
        if (c != null && c.HasPage(pageName)) c.selectedPage = pageName;
    }

    /// <summary>Plays the show transition once, or for ever.</summary>
    public void PlayShow(bool loop)
    {
        looping = loop;
        _component?.GetTransition("tShow")?.Play(loop ? -1 : 1, 0, null);
    }

    public void Dispose()
    {
        if (_component == null || _component.isDisposed) return;
        ScreenPins.inst.Unpin(_component);
        _component.Dispose();
    }
}
