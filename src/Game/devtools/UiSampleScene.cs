/*
 * Shows the sample package's main screen, sets its three cool-down icons once, and leaves a driver
 * object behind that moves the chapter bar every frame.
 */
using Engine;
using Engine.UI;

namespace Game.DevTools;

/// <summary>A developer screen of the sample package: text in four scripts, buttons, a bar, cool-down icons, rich text.</summary>
public static class UiSampleScene
{
    public static void Build(Scene scene)
    {
        UIPackage.AddPackage("UI/Sample");
        if (UIPackage.CreateObject("Sample", "Main") is not GComponent main) return;
        main.MakeFullScreen();
        GRoot.inst.AddChild(main);
        var amounts = new[] { 0.4f, 0.75f, 0.15f };
        string[] names = ["frmSkill", "frmSkill2", "frmSkill3"];
        for (int i = 0; i < names.Length; i++)
        {
            if (main.GetChild(names[i]) is GComponent skill && skill.GetChild("imgCooldown") is GImage cd)
            {
                // Fill and label come from the same amount, taken as a share of 8 seconds and
                // rounded up: 0.4 gives 3.2 and shows "4s", 0.15 gives 1.2 and shows "2s".
                cd.fillAmount = amounts[i];
                skill.GetChild("txtTime")!.text = $"{MathF.Ceiling(amounts[i] * 8)}s";
            }
        }
        var go = new GameObject("UiSampleDriver");
        go.AddComponent<Driver>().main = main;
    }

    private sealed class Driver : Behaviour
    {
        public GComponent? main;

        protected override void Update()
        {
            // The sine swings the bar between 55 and 75. A missing screen or bar skips the frame.
            if (main?.GetChild("pgbChapter") is GProgressBar bar) bar.value = 65 + 10 * MathF.Sin(FrameClock.time);
        }
    }
}
