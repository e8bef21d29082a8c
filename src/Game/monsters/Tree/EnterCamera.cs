using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Monsters.Tree;

/// <summary>Tells its monster whether it is on screen, judged by whether the main camera drew it this frame; the first time posts the attack hint.</summary>
public sealed class EnterCamera : Behaviour
{
    public Monster? monster;

    /// <summary>The renderer whose drawing counts as the monster being seen.</summary>
    public Renderer? watched;

    public bool isRender;
    public float lastTime;
    public float currentTime;
    public bool controlUpdate;
    public bool firstLook = true;

    private readonly Action<Camera> onWillRender;

    public EnterCamera() => onWillRender = OnWillRender;

    protected override void Start()
    {
        controlUpdate = false;
        isRender = true;
        lastTime = currentTime = 0f;
        if (watched is not null)
            watched.WillRender += onWillRender;
    }

    protected override void Update()
    {
        if (monster is null || controlUpdate || currentTime == 0f)
            return;
        isRender = currentTime != lastTime;
        lastTime = currentTime;
        if (isRender)
        {
            if (firstLook)
            {
                firstLook = false;
                Event.Post((int)GameEventIDs.ShowAttack);
            }
            monster.EnterCamera = true;
        }
        else
        {
            monster.EnterCamera = false;
        }
    }

    protected override void OnDestroy()
    {
        if (watched is not null)
            watched.WillRender -= onWillRender;
    }

    private void OnWillRender(Camera camera)
    {
        if (Camera.Main is { } main && camera.GameObject.Name == main.GameObject.Name)
            currentTime = Time.TimeSinceStart;
    }
}
