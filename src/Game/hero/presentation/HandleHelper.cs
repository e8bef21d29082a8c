using Engine;

namespace Game.Hero.Presentation;

/// <summary>Lights the one of four direction arrows (up, left, right, down) that the stick is dragged towards.</summary>
public sealed class HandleHelper : Behaviour
{
    public List<GameObject> joystickDirect = new();
    public VariableJoystick? variableJoystick;
    public GameObject? lastOpenObj;

    protected override void Awake()
    {
        if (variableJoystick is null)
            return;
        variableJoystick.onDrag += OnDragDirection;
        variableJoystick.onRelease += OnRelease;
    }

    private void OnDragDirection(int code)
    {
        if (code is < 1 or > 4)
            return;
        lastOpenObj?.SetActive(false);
        lastOpenObj = joystickDirect[code - 1];
        lastOpenObj.SetActive(true);
    }

    private void OnRelease() => lastOpenObj?.SetActive(false);
}
