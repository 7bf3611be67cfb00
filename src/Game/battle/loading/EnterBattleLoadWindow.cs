using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle's loading window: behind the loading screen it counts every template the coming battle can need
/// and every sound it can play, loads them into the battle's pools, then loads the battle scene.
/// </summary>
public class EnterBattleLoadWindow : EnterSceneLoadWindow
{
    private BattleModel? _modelBattle;
    private HeroModel? _modelHero;
    private EquipModel? _modelEquip;
    private readonly bool _enterBattleTransitionScene;
    private readonly BattlePreload _preload = new();

    public EnterBattleLoadWindow(bool enterBattleTransitionScene) => _enterBattleTransitionScene = enterBattleTransitionScene;

    public BattlePreload preload => _preload;

    protected override void OnInit()
    {
        base.OnInit();
        _modelBattle = BattleModel.inst;
        _modelHero = HeroModel.inst;
        _modelEquip = EquipModel.inst;
        WarmBattleCode();
        SceneLoad.RunOnCore(WaitLoadAssets());
    }

    private IEnumerator WaitLoadAssets()
    {
        yield return null;
        if (_enterBattleTransitionScene)
        {
            EnterBattleTransitionScene();
            yield return null;
        }
        CountPreloadAssets();
        LoadAssets();
        HeroLinks.Ready();
        DamageTextManager.inst.Init(DamageFigures.LikelyLargest(BattleTool.GetHeroFinalAtk(), BattleTool.GetHeroFinalHp()));
        EnterBattleScene();
        yield return null;
        Close();
    }

    /// <summary>
    /// The battle's code is compiled behind the loading screen and the first seconds of the map, before the
    /// first wave spawns and shoots: compiled at its first call, a wave's first frame ran tens of milliseconds long.
    /// </summary>
    private static void WarmBattleCode()
    {
        CodeWarmUp.Start("battle", typeof(BattleModel).Assembly, "Game.Battle", "Game.Enemies", "Game.Hero", "Game.BattleScreens", "Game.Widgets", "Game.Framework", "Game.State");
        CodeWarmUp.Start("engine", typeof(World).Assembly, "Engine");
        CodeWarmUp.StartWaiting();
    }

    public void CountPreloadAssets() => _preload.CountPreloadAssets();

    public void LoadAssets() => _preload.LoadAssets();

    public void EnterBattleTransitionScene() => World.Current.Scenes.OpenScene(GlobalDef.BATTLE_TRANSITION_SCENE);

    public void EnterBattleScene() => World.Current.Scenes.OpenScene(GlobalDef.BATTLE_SCENE);

    public override void Dispose()
    {
        _modelBattle = null;
        _modelHero = null;
        _modelEquip = null;
        base.Dispose();
    }
}
