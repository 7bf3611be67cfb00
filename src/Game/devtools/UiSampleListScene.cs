/*
 * Wires up one sample screen in a single pass: tab buttons tied to the pages of a controller, a
 * list of 10,000 rows, and a figure of primitives wrapped into a UI holder. Row contents are
 * computed from the row index alone, so no data is kept per row. After Build returns, Turn keeps
 * the figure rotating frame by frame.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>A developer screen of the sample package: a virtual list, a looping transition and a wrapped 3D figure.</summary>
public static class UiSampleListScene
{
    private static readonly string[] Names = ["Archer", "Ranger", "枪手", "忍者", "기사", "Mage", "侍", "Druid"];

    public static void Build(Scene scene)
    {
        UIPackage.AddPackage("UI/Sample");
        if (UIPackage.CreateObject("Sample", "HeroScreen") is not GComponent screen) return;
        screen.MakeFullScreen();
        GRoot.inst.AddChild(screen);

        var ctrl = screen.GetController("ctrlTab")!;
        string[] tabs = ["btnHeroes", "btnGear", "btnSkills"];
        for (int i = 0; i < tabs.Length; i++)
        {
            if (screen.GetChild(tabs[i]) is not GButton b) continue;
            b.relatedController = ctrl;
            // Buttons and pages are paired by position, so the order of the names above must
            // follow the controller's page order. A missing button is skipped without shifting the
            // others.
            b.relatedPageId = ctrl.GetPageId(i);
        }

        if (screen.GetChild("lstHero") is GList list)
        {
            // Computes a row from its index: i = 9 gives "Ranger #10", level 1 + 63 % 60 = 4 and
            // power 20 + 333 % 80 = 33. Levels stay within 1 to 60 and power within 20 to 99.
            list.itemRenderer = (i, item) =>
            {
                if (item is not GComponent row) return;
                row.text = $"{Names[i % Names.Length]} #{i + 1}";
                row.GetChild("txtLevel")!.text = $"Lv. {1 + i * 7 % 60}";
                if (row.GetChild("pgbPower") is GProgressBar bar) bar.value = 20 + i * 37 % 80;
            };
            // Made virtual before the count is set, so the list does not have to build 10,000 row
            // objects.
            list.SetVirtual();
            list.numItems = 10_000;
            list.scrollPane!.posY = 60;
        }

        var stage = (GComponent)screen.GetChild("frmStage")!;
        var holder = (GGraph)stage.GetChild("heroHolder")!;
        var figure = BuildFigure(holder.width, holder.height);
        holder.SetNativeObject(new GoWrapper(figure));
        figure.AddComponent<Turn>();
    }

    /// <summary>A simple archer of primitives, scaled to UI units and standing at the holder's bottom centre.</summary>
    private static GameObject BuildFigure(float w, float h)
    {
        var root = new GameObject("UiSampleFigure");
        // The holder's height is negated because the figure's space has y pointing up. A holder of
        // 400 by 600 puts the root at (200, -570), 30 above the bottom edge.
        root.transform.localPosition = new Vector3(w / 2, -h + 30, 0);
        // One model unit becomes 150 UI units, so the part centred at 2.5 sits 375 above the root.
        root.transform.localScale = new Vector3(150, 150, 150);
        Part(root, PrimitiveType.Capsule, new Vector3(0, 1.0f, 0), new Vector3(0.9f, 1.5f, 0.9f), "#3f9c5a");
        Part(root, PrimitiveType.Sphere, new Vector3(0, 2.15f, 0), new Vector3(0.75f, 0.75f, 0.75f), "#f2c9a0");
        Part(root, PrimitiveType.Cube, new Vector3(0, 2.5f, 0), new Vector3(0.8f, 0.18f, 0.8f), "#2c5e38");
        Part(root, PrimitiveType.Cube, new Vector3(0.62f, 1.2f, 0), new Vector3(0.12f, 1.6f, 0.12f), "#8a5a2b");
        Part(root, PrimitiveType.Cube, new Vector3(-0.55f, 1.1f, 0.1f), new Vector3(0.25f, 0.9f, 0.25f), "#3f9c5a");
        Part(root, PrimitiveType.Cylinder, new Vector3(0, 0.12f, 0), new Vector3(1.3f, 0.24f, 1.3f), "#30385e");
        return root;
    }

    private static void Part(GameObject parent, PrimitiveType mesh, Vector3 pos, Vector3 size, string colour)
    {
        var go = new GameObject(mesh.ToString());
        // Parented first, so that the position set next is measured in the root's space and takes
        // its scale.
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = pos;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.size = size;
        r.color = Color.FromHtml(colour);
    }

    private sealed class Turn : Behaviour
    {
        /// <summary>
        /// Scaled by the frame time so the speed does not depend on the frame rate: a frame of 0.05
        /// turns it by 2.
        /// </summary>
        protected override void Update() => transform.Rotate(new Vector3(0, 40 * FrameClock.deltaTime, 0));
    }
}
