/*
 * Fills the global TemplateRegistry with the component types and look keys that battle templates
 * use, and sets the figure edge for "Player", "Enemy" and "Npc". BattleScene.Build calls
 * EnsureRegistered before it creates its first object, so the registrations are in place by the
 * time the scene is put together. The first call does all the work and later calls return at the
 * flag. The key handlers are only handed over here: each one later receives a game object and the
 * JSON value written under its key, and changes that object's MeshRenderer, or does nothing when
 * the object has none.
 */
using System.Text.Json;
using Engine;

namespace Game.Battle;

/// <summary>The component types that battle templates may name.</summary>
public static class BattleTemplates
{
    /// <summary>
    /// 0 until the first registration, then 1. Nothing sets it back, so registration happens once
    /// per process, even when singletons such as BattleModel.inst are cleared between runs.
    /// </summary>
    private static int _registered;

    public static void EnsureRegistered()
    {
        // Exchange writes 1 and returns the old value in one atomic step, so of several callers
        // exactly one sees 0 and goes on to register.
        if (Interlocked.Exchange(ref _registered, 1) == 1) return;
        TemplateRegistry.RegisterComponent<ObstacleBehaviourBase>();
        TemplateRegistry.RegisterComponent<FlyMoneyEffect>();
        TemplateRegistry.RegisterComponent<DropItemBehaviour>();
        TemplateRegistry.RegisterComponent<ObstacleBehaviour>();
        TemplateRegistry.RegisterComponent<DoorBehaviour>();
        TemplateRegistry.RegisterComponent<DoorLeaves>();
        TemplateRegistry.RegisterComponent<FinalDoorBehaviour>();
        TemplateRegistry.RegisterComponent<FinalPortalBehaviour>();
        TemplateRegistry.RegisterComponent<LandmarkBehaviour>();
        TemplateRegistry.RegisterComponent<MapStartTriggerBehaviour>();
        TemplateRegistry.RegisterComponent<MapTransferBehaviour>();
        TemplateRegistry.RegisterComponent<FogBehaviour>();
        TemplateRegistry.RegisterComponent<SurpriseMapFogBehaviour>();
        TemplateRegistry.RegisterComponent<SurpriseChestTransferBehaviour>();
        TemplateRegistry.RegisterComponent<LeaveSurpriseMapTransferBehaviour>();
        TemplateRegistry.RegisterComponent<PortalScript>();
        TemplateRegistry.RegisterComponent<AngelBehaviour>();
        TemplateRegistry.RegisterComponent<DevilBehaviour>();
        TemplateRegistry.RegisterComponent<ChiefBehaviour>();
        TemplateRegistry.RegisterComponent<BossWheelBehaviour>();
        TemplateRegistry.RegisterComponent<AddHpMysteryManBehaviour>();
        TemplateRegistry.RegisterComponent<LuckyStarBehaviour>();
        TemplateRegistry.RegisterComponent<PassiveSkillStarBehaviour>();
        TemplateRegistry.RegisterComponent<AddHpBaseBehaviour>();
        TemplateRegistry.RegisterComponent<SurpriseChestBehaviour>();
        TemplateRegistry.RegisterComponent<FloorBattleGuideTextBehaviour>();
        TemplateRegistry.RegisterComponent<BattleGuideArrowBehaviour>();
        TemplateRegistry.RegisterComponent<ChallengeModeGuideArrowBehaviour>();
        TemplateRegistry.RegisterComponent<BattleGuidePointABehaviour>();
        TemplateRegistry.RegisterComponent<BattleGuideTransferBehaviour>();
        TemplateRegistry.RegisterComponent<BattleMapBehaviour>();
        TemplateRegistry.RegisterComponent<BattleCameraBehaviour>();
        TemplateRegistry.RegisterComponent<AutoPushEffectToPool>();
        TemplateRegistry.RegisterComponent<PEDestoryTimed>();
        TemplateRegistry.RegisterComponent<EnemyAttackAlarmBehaviour>();
        TemplateRegistry.RegisterComponent<AttackAlarmUniversalEffect>();
        TemplateRegistry.RegisterComponent<AttackAlarm5Effect>();
        // These two helpers add their own registrations under the same flag, so this method runs
        // them once too.
        BattleEffectTemplates.Register();
        HeroSkillTemplates.Register();
        TemplateRegistry.RegisterComponent<AttackAlarm7Effect>();
        TemplateRegistry.RegisterComponent<EnemyBulletBehaviour>();
        TemplateRegistry.RegisterComponent<EnemyBoss6BulletOneMove>();
        TemplateRegistry.RegisterComponent<TrapBehaviourBase>();
        TemplateRegistry.RegisterComponent<SpineTrapBehaviour>();
        TemplateRegistry.RegisterComponent<Trap1Behaviour>();
        TemplateRegistry.RegisterComponent<Trap2Behaviour>();
        TemplateRegistry.RegisterComponent<Trap3Behaviour>();
        // Characters read at the battle camera's distance by a thin edge in a darker shade of their own colours
        // (assets/ART_DIRECTION.md): the hero's the boldest, friendly characters' the softest.
        FigureEdge.Set("Player", new FigureEdge(Shade: 0.38f, WidthPixels: 1.7f));
        FigureEdge.Set("Enemy", new FigureEdge(Shade: 0.42f, WidthPixels: 1.4f));
        FigureEdge.Set("Npc", new FigureEdge(Shade: 0.55f, WidthPixels: 1.2f));
        // Look keys of the battle's primitives: see-through floor marks and water, unlit glows and signs.
        TemplateRegistry.RegisterKey("blend", (go, v, _) =>
        {
            // The kind is tested before GetString, which throws on a number or a boolean. The
            // mode's name is matched without regard to case, and an unknown name leaves the
            // material's blend mode as it was.
            if (go.GetComponent<MeshRenderer>() is { } mr && v.ValueKind == JsonValueKind.String && Enum.TryParse<BlendMode>(v.GetString(), true, out var mode))
                mr.material.SetBlendMode(mode);
        });
        TemplateRegistry.RegisterKey("alpha", (go, v, _) =>
        {
            // The value must be a JSON number: TryGetSingle throws on a string such as "0.5"
            // instead of returning false.
            if (go.GetComponent<MeshRenderer>() is { } mr && v.TryGetSingle(out float a)) mr.color = mr.color.WithAlpha(a);
        });
        TemplateRegistry.RegisterKey("lit", (go, v, _) =>
        {
            // Only a literal false turns lighting off. True, null, a string and even 0 all set lit
            // to true.
            if (go.GetComponent<MeshRenderer>() is { } mr) mr.lit = v.ValueKind != JsonValueKind.False;
        });
        TemplateRegistry.RegisterKey("light", (go, v, _) =>
        {
            // Needs a JSON number, as "alpha" does, and passes it to the material without clamping
            // it.
            if (go.GetComponent<MeshRenderer>() is { } mr && v.TryGetSingle(out float l)) mr.material.SetFloat(Material.LightValue, l);
        });
    }
}
