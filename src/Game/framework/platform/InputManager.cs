using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// Reports the primary pointer as touches: began on the frame it is pressed, moved on every frame it is held
/// (the pressing frame included), ended on the frame it is released. Lives on a persistent object of its own.
/// </summary>
public sealed class InputManager : RoutineBehaviour
{
    private static InputManager? _inst;

    static InputManager() => Singletons.Register(() => _inst = null);

    public static InputManager inst
    {
        get
        {
            if (_inst == null || !_inst)
            {
                var go = new GameObject("InputManager");
                KeepAcrossScenes(go);
                _inst = go.AddComponent<InputManager>();
            }
            return _inst;
        }
    }

    public Action<Vector2>? onTouchBegin;
    public Action<Vector2>? onTouchMove;
    public Action<Vector2>? onTouchEnd;

    protected override void Update()
    {
        var position = Input.mousePosition;
        if (Input.MouseButtonPressed(0)) onTouchBegin?.Invoke(position);
        if (Input.MouseButtonHeld(0)) onTouchMove?.Invoke(position);
        if (Input.MouseButtonReleased(0)) onTouchEnd?.Invoke(position);
    }
}
