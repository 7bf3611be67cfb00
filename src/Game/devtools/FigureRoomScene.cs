using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene figure-room</c>: enemy copies that wait switched off, as a battle's pooled ones do, come out together
/// at frame <see cref="ShowAt"/>. <c>GAME_DEV_ROOM</c> sets what the drawing went through before: "fresh" (nothing),
/// "room" (the copies offered for drawing room at load) or "reused" (offered, and other figures shown and hidden
/// first, long enough for the drawing to let theirs go). Each way the copies must look the same.
/// </summary>
public static class FigureRoomScene
{
    public const string Name = "figure-room";

    /// <summary>The frame the copies come out on: past the drawing's letting go of figures unseen for 240 views.</summary>
    public const int ShowAt = 320;

    // Two kinds waiting, and two others that come and go before them in the "reused" run.
    private static readonly string[] Waiting = ["E03", "E05"];
    private static readonly string[] Before = ["E06", "B01"];

    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    public static void Build(Scene scene)
    {
        BattleTemplates.EnsureRegistered();
        var how = Environment.GetEnvironmentVariable("GAME_DEV_ROOM") ?? "fresh";
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = Battle.BattleScene.FieldOfView;
        cam.backgroundColor = Background;
        var pitch = Battle.BattleScene.CameraPitch;
        var forward = new Vector3(0, -MathF.Sin(pitch * MathF.PI / 180), MathF.Cos(pitch * MathF.PI / 180));
        camGo.transform.position = new Vector3(0, 0, 2) - forward * 16;
        camGo.transform.localRotation = MathUtil.FromEuler(new Vector3(pitch, 0, 0));

        var kinds = FigureSheetScene.EnemyKinds();
        var copies = new List<GameObject>();
        for (int i = 0; i < Waiting.Length * 2; i++)
            if (Copy(kinds, Waiting[i / 2], new Vector3((i % 2 * 2 - 1) * 2.2f, 0, i / 2 * 4)) is { } go) copies.Add(go);
        var shown = new List<GameObject>();
        if (how == "reused")
            for (int i = 0; i < Before.Length; i++)
                if (Copy(kinds, Before[i], new Vector3(i * 3 - 1.5f, 0, 2)) is { } go) shown.Add(go);
        foreach (var go in shown) go.SetActive(true);
        if (how != "fresh") World.Current.Service<DrawingRoom>().Offer(copies);
        var driver = new GameObject("FigureRoom").AddComponent<Driver>();
        driver.copies = copies;
        driver.shown = shown;
    }

    public static readonly Color Background = new(0.08f, 0.1f, 0.17f);

    /// <summary>A switched-off copy of the first colour of a kind, its behaviours gone: only the look is wanted.</summary>
    private static GameObject? Copy(List<string> kinds, string kind, Vector3 at)
    {
        var path = kinds.FirstOrDefault(k => k.Contains("/" + kind + "/", StringComparison.Ordinal));
        if (path == null || AssetStore.Load<ObjectTemplate>(path) is not { } template)
        {
            Log.Warning("@FigureRoom no template for " + kind);
            return null;
        }
        var go = template.Instantiate(null, false);
        go.SetActive(false);
        foreach (var b in go.GetComponentsInChildren<RoutineBehaviour>(true)) Engine.Object.DestroyNow(b);
        foreach (var child in go.GetComponentsInChildren<Transform>(true))
            if (child.parent == go.transform && child.GetSiblingIndex() == 0) child.gameObject.SetActive(true);
        go.transform.position = at;
        go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, 180, 0));
        return go;
    }

    private sealed class Driver : Behaviour
    {
        public List<GameObject> copies = new();
        public List<GameObject> shown = new();
        private int frames;

        protected override void Update()
        {
            frames++;
            if (frames == 20) foreach (var go in shown) go.SetActive(false);
            if (frames == ShowAt) foreach (var go in copies) go.SetActive(true);
        }
    }
}
