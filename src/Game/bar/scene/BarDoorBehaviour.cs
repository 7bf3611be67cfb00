using Engine;

namespace Game.Bar;

/// <summary>The exit: walking into it stops the hero and asks whether to leave; a confirm goes home.</summary>
public sealed class BarDoorBehaviour : RoutineBehaviour
{
    public const string PLAYER_TAG = "Player";

    private bool _heroInside;

    // Entering counts once: the hero standing in the doorway after a cancel is asked again only after stepping out.
    protected override void Update()
    {
        var door = GetComponent<BoxCollider>();
        var hero = BarManager.inst?.hero;
        if (door == null || hero == null || !hero.HasTag(PLAYER_TAG)) return;
        bool inside = door.bounds.Intersects(hero.GetComponent<Collider>()?.bounds ?? new Bounds(hero.transform.position, System.Numerics.Vector3.Zero));
        if (inside && !_heroInside) AskToLeave();
        _heroInside = inside;
    }

    public static void AskToLeave()
    {
        BarModel.inst.isHeroMoving = false;
        GameTool.ShowAskWindow(GameText.LEAVE_BAR_ASK, Leave);
    }

    private static void Leave()
    {
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
        SoundTool.inst.StopBGM();
        Home.MainModel.inst.openMainSource = Home.OpenMainSource.LEAVE_BAR;
        WindowManager.Open(WindowId.ENTER_MAIN_LOAD);
    }
}
