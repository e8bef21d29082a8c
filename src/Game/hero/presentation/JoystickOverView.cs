using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Hero.Presentation;

/// <summary>Sets the stick up as floating on both axes and lets it go whenever a scene loads or the hero dies.</summary>
public sealed class JoystickOverView : Behaviour
{
    public VariableJoystick? joyStick;

    private readonly Action reset;

    public JoystickOverView() => reset = ResetJoystick;

    protected override void Awake()
    {
        if (joyStick is null)
            return;
        joyStick.axisOptions = VariableJoystick.AxisOptions.Both;
        joyStick.SetMode(VariableJoystick.JoystickType.Floating);
    }

    protected override void OnEnable()
    {
        Event.AddEventHander((int)GameEventIDs.ON_SCENELOADED, reset);
        Event.AddEventHander((int)GameEventIDs.PLAYER_DIE, reset);
    }

    protected override void OnDestroy()
    {
        Event.RemoveEventHander((int)GameEventIDs.ON_SCENELOADED, reset);
        Event.RemoveEventHander((int)GameEventIDs.PLAYER_DIE, reset);
    }

    /// <summary>Switches the stick off and on, then lifts the finger from it.</summary>
    private void ResetJoystick()
    {
        if (joyStick is null)
            return;
        joyStick.GameObject.SetActive(false);
        joyStick.GameObject.SetActive(true);
        joyStick.Release();
    }
}
