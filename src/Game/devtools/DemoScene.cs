using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// A developers' look at the 3D drawing (opened with <c>--scene demo</c>): a lit hero walking a circle (with
/// fading after-images) and shooting at three enemies under the battle's top-down camera, bullets with trails, hit flashes, a death
/// fall and its burst of sparks.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";
    public const string ControllerPath = "Anim/DemoFigure";
    public const string CameraControllerPath = "Anim/DemoCamera";

    /// <summary>Extra bullets circling the arena, for measuring the drawing under load.</summary>
    public static int SwarmBullets;

    /// <summary>Extra standing figures (seven primitives each) in rows over the arena, for the same.</summary>
    public static int SwarmFigures;

    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    public static void Build(Scene scene)
    {
        AnimationEventRegistry.Register<DemoHero>("OnShoot", (hero, _) => hero.Fire());
        var controller = AnimatorController.Load(ControllerPath);

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = 48;
        cam.backgroundColor = Color.FromHtml("#141a2b");
        camGo.transform.position = new Vector3(0, 15f, -8f);
        camGo.transform.LookAt(new Vector3(0, 0, 3.3f));
        var shake = camGo.AddComponent<Animator>();
        shake.runtimeAnimatorController = AnimatorController.Load(CameraControllerPath);

        DemoArena.Build();

        var enemies = new List<DemoEnemy>
        {
            DemoFigures.Enemy(controller, new Vector3(-3.2f, 0, 6.2f), Color.FromHtml("#e0524f"), PrimitiveType.Capsule, 1.0f),
            DemoFigures.Enemy(controller, new Vector3(0.4f, 0, 7.6f), Color.FromHtml("#62c462"), PrimitiveType.Cube, 1.15f),
            DemoFigures.Enemy(controller, new Vector3(3.4f, 0, 5.6f), Color.FromHtml("#a270e0"), PrimitiveType.Cylinder, 0.9f),
        };
        // The middle one falls at a fixed beat so a still picture catches the burst.
        enemies[1].dieEveryFrames = 150;
        enemies[1].dieAtFrame = 72;
        enemies[1].shakeOnDeath = shake;
        enemies[2].attackEvery = 1.6f;

        var hero = DemoFigures.Hero(controller);
        hero.targets = enemies;
        enemies[2].aimAt = hero.transform;

        for (int i = 0; i < SwarmBullets; i++) DemoBullet.Swarm(i, SwarmBullets);
        for (int i = 0; i < SwarmFigures; i++) SwarmFigure(controller, i);
    }

    private static readonly string[] swarmColours = ["#e0524f", "#62c462", "#a270e0", "#e0a04f", "#4fb8e0"];

    /// <summary>A small capsule-bodied enemy in rows of ten from the back of the arena forwards.</summary>
    private static void SwarmFigure(AnimatorController? controller, int index)
    {
        int row = index / 10, col = index % 10;
        var at = new Vector3(-5.4f + col * 1.2f, 0, 10.8f - row * 1.6f);
        DemoFigures.Enemy(controller, at, Color.FromHtml(swarmColours[index % swarmColours.Length]), PrimitiveType.Capsule, 0.6f);
    }
}
