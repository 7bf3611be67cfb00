/*
 * Passes effect behaviour types to the template registry, one generic call per type, holding no
 * state of its own.
 */
using Engine;

namespace Game.Battle;

/// <summary>The effect behaviours that battle and screen templates may name.</summary>
public static class BattleEffectTemplates
{
    public static void Register()
    {
        TemplateRegistry.RegisterComponent<AutoDestroyEffect>();
        // Drains only if its object also has a HeroHeadBar, or both bars were set; otherwise each
        // step returns early.
        TemplateRegistry.RegisterComponent<BloodGuoDu>();
        TemplateRegistry.RegisterComponent<BloodPos>();
        // With no ILineBullet beside it, the bounce count falls to 0 and the beam stops at its
        // first line.
        TemplateRegistry.RegisterComponent<EGA_Laser>();
        TemplateRegistry.RegisterComponent<AboutVFXGhostTrail>();
        TemplateRegistry.RegisterComponent<AfterImageEffects>();
        TemplateRegistry.RegisterComponent<BoxColliderTween>();
        TemplateRegistry.RegisterComponent<EffectRotate>();
        TemplateRegistry.RegisterComponent<ParticleTarget>();
        TemplateRegistry.RegisterComponent<BackImgMove>();
        TemplateRegistry.RegisterComponent<GradientScript>();
        TemplateRegistry.RegisterComponent<SomeingChangePos>();
        TemplateRegistry.RegisterComponent<MouseDownRotation>();
        TemplateRegistry.RegisterComponent<WaterMaterial>();
    }
}
