using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Hero.Presentation;

/// <summary>Sets the stick up as floating on both axes and lets it go whenever a scene loads or the hero dies.</summary>
public sealed class JoystickOverView : Behaviour
{
    public VariableJoystick? joyStick;

    protected override void Awake()
    {
        Bind(Event.Channel((int)GameEventIDs.ON_SCENELOADED), ResetJoystick);
        Bind(Event.Channel((int)GameEventIDs.PLAYER_DIE), ResetJoystick);
        if (joyStick is null)
            return;
        joyStick.axisOptions = VariableJoystick.AxisOptions.Both;
        joyStick.SetMode(VariableJoystick.JoystickType.Floating);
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
