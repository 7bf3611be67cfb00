/*
 * Lets the player spin an object around its Y axis: Update starts a drag when button 0 goes down
 * over it, turns it while the button is held, and ends the drag on release.
 */
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>A figure the player turns by dragging across it sideways.</summary>
public class MouseDownRotation : RoutineBehaviour
{
    public const float DEGREES_PER_AXIS = -300f;

    /// <summary>Pointer pixels per unit of sideways drag.</summary>
    public const float PIXELS_PER_AXIS = 10f;

    public bool IsDrag;

    protected override void Update()
    {
        if (Input.MouseButtonPressed(0)) IsDrag = PressedOnMe();
        if (Input.MouseButtonReleased(0)) IsDrag = false;
        if (!Input.MouseButtonHeld(0) || !IsDrag) return;
        float mouseX = Input.mouseDeltaX / PIXELS_PER_AXIS;
        // A 20-pixel drag is 20 / 10 = 2 units; in a 0.02 s frame that turns -300 * 2 * 0.02 = -12
        // degrees.
        transform.Rotate(new Vector3(0, DEGREES_PER_AXIS * mouseX * FrameClock.deltaTime, 0));
    }

    private bool PressedOnMe()
    {
        var cam = Camera.main;
        if (cam == null) return false;
        var mouse = Input.mousePosition;
        var ray = cam.RayFromScreen(new Vector3(mouse.X, mouse.Y, 0));
        // Tests every hit, not just the nearest, so a collider in front does not block the press.
        foreach (var hit in Physics.CastRayAll(ray, 1000f, Physics.AllLayers, TriggerQuery.Collide))
            if (hit.collider.transform.IsChildOf(transform)) return true;
        return false;
    }
}
