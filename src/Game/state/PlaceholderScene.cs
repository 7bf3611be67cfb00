/*
 * Sets up a camera looking down at a ground plane with four shapes on a ring around the origin.
 * Build creates the objects once; from then on each shape's Spinner turns it frame by frame.
 */
using System.Numerics;
using Engine;

namespace Game.State;

/// <summary>A lit stage with a few turning shapes, shown by the home scene until its screens exist.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        camGo.AddComponent<AdCamera>();
        cam.backgroundColor = new Color(0.12f, 0.14f, 0.22f);
        cam.fieldOfView = 50;
        camGo.transform.position = new Vector3(0, 9, -9);
        // The position has to be set first, because the viewing direction depends on it.
        camGo.transform.LookAt(Vector3.Zero);

        var ground = new GameObject("Ground");
        var gr = ground.AddComponent<MeshRenderer>();
        gr.mesh = PrimitiveType.Plane;
        gr.size = new Vector3(12, 1, 12);
        gr.color = new Color(0.32f, 0.5f, 0.36f);

        var colours = new[] { "#f5d36b", "#6fd16f", "#e86a5c", "#6aa8e8" };
        for (int i = 0; i < colours.Length; i++)
        {
            var go = new GameObject($"Shape{i}");
            var mr = go.AddComponent<MeshRenderer>();
            mr.mesh = i % 2 == 0 ? PrimitiveType.Cube : PrimitiveType.Sphere;
            mr.color = Color.FromHtml(colours[i]);
            // Quarter turns: i from 0 to 3 gives (3, 0), (0, 3), (-3, 0) and (0, -3) in x and z,
            // so a fifth colour would land on the first shape.
            float a = i * MathF.PI / 2;
            go.transform.position = new Vector3(MathF.Cos(a) * 3, 0.5f, MathF.Sin(a) * 3);
            // Speeds of 40, 60, 80 and 100 replace the default.
            go.AddComponent<Spinner>().speed = 40 + 20 * i;
        }
    }

    private sealed class Spinner : Behaviour
    {
        public float speed = 45;

        /// <summary>
        /// Scaling by the frame time keeps the speed independent of the frame rate.
        /// </summary>
        protected override void Update() => transform.Rotate(new Vector3(0, speed * Time.deltaTime, 0));
    }
}
