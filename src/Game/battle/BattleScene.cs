using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle scene: the top-down camera with its shakes, and the controller that builds the run the loading
/// window prepared.
/// </summary>
public static class BattleScene
{
    public const int BuildIndex = 2;
    public const string CameraControllerPath = "Anim/BattleCamera";

    /// <summary>
    /// Where the camera stands when the scene starts; its z is kept behind the hero. The fog sheets hang 10 m up,
    /// 7 m short of the end of the map they close. From a camera about 0.7 × its height behind the hero their edges
    /// meet the floor just beyond the ends of the hero's map, so the fog hides the maps around it and never the
    /// hero's own floor nor the hero; the higher the camera, the less the fog's line on the floor shifts as the hero
    /// walks (a narrower field of view keeps the figures as large as from nearer).
    /// </summary>
    public static readonly Vector3 CameraStart = new(0, 22f, -16f);
    public const float CameraPitch = 51f;
    public const float FieldOfView = 40f;

    public static void Build(Scene scene)
    {
        BattleTemplates.EnsureRegistered();
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = FieldOfView;
        // The distance haze starts at 4 % of the far plane past 14 m: this far plane starts it just short of the
        // hero, as near as the camera stands.
        cam.farClipPlane = 230;
        // The super skill's lead-in moves the map to this layer, so only the hero and the enemies stay on the flash.
        cam.cullingMask = ~(1 << BattleManager.SUPER_SKILL_HIDDEN_LAYER);
        camGo.transform.position = CameraStart;
        camGo.transform.localRotation = MathUtil.FromEuler(new Vector3(CameraPitch, 0, 0));
        var shake = camGo.AddComponent<Animator>();
        shake.runtimeAnimatorController = AnimatorController.Load(CameraControllerPath);
        camGo.AddComponent<BattleCameraBehaviour>();

        SceneAudio.Add();
        new GameObject("BattleScreenStandIn").AddComponent<BattleScreenStandIn>();
        new GameObject("DropItemManager").AddComponent<DropItemManager>();
        new GameObject("SuperSkillController").AddComponent<SuperSkillController>();

        var controller = new GameObject("BattleManager");
        controller.SetActive(false);
        var manager = controller.AddComponent<BattleManager>();
        manager._mainCamera = camGo;
        controller.SetActive(true);
    }
}

/// <summary>
/// Stands in for the battle screen when its package is not loaded: the screen pays the owed skill choices after each map's
/// experience and then opens the door. Without choices to offer, the stand-in lets them lapse and opens the door,
/// so a run can be walked from map to map.
/// </summary>
public sealed class BattleScreenStandIn : RoutineBehaviour
{
    private readonly Action<object?> _onExperience;

    public BattleScreenStandIn() => _onExperience = _ =>
    {
        if (BattleManager.inst?.battleFrame == null) RunRoutine(PayChoicesNextFrame());
    };

    protected override void OnEnable() => Message.AddListener(MsgType.ADD_BATTLE_EXPERIENCE, _onExperience);

    protected override void OnDisable() => Message.RemoveListener(MsgType.ADD_BATTLE_EXPERIENCE, _onExperience);

    // The screen animates its level bar before it pays the choices, so the door never opens within the pass itself.
    private static System.Collections.IEnumerator PayChoicesNextFrame()
    {
        yield return null;
        BattleModel.inst.waitSelectSkillTimes = 0;
        if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
    }
}
