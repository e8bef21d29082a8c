using System.Numerics;
using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>
/// The level camera: 20 world units across, following its target in the room's plane. It turns pointer
/// positions into world points for the hero, shakes on hits and says when it is ready.
/// </summary>
public partial class GameCamera : Behaviour
{
    /// <summary>World units the level camera shows from the left edge of the screen to the right.</summary>
    public const float UnitsAcross = 20f;

    public const float ShakeMagnitude = 0.4f;
    public const float ShakeRoughness = 7.7f;
    public const float ShakeFade = 0.2f;

    /// <summary>The level's camera, none outside a level.</summary>
    public static GameCamera? current;

    /// <summary>The camera that turns pointer positions into world points.</summary>
    public Camera? playerCamera;

    /// <summary>The camera whose view the lazy activation of monsters reads.</summary>
    public Camera? gameCamera;

    /// <summary>What the camera keeps in the middle of its view; none keeps it where it is.</summary>
    public Transform? target;

    private CameraShake? shaker;

    /// <summary>One shake of the view, as a hit lands.</summary>
    public void Shaker() => shaker?.ShakeOnce(ShakeMagnitude, ShakeRoughness, ShakeFade, ShakeFade);

    /// <summary>The level mask closing in on the followed target over the seconds; the level's display draws the mask.</summary>
    public void MaskTarget(float seconds)
    {
    }

    protected override void Awake()
    {
        current = this;
        playerCamera = gameCamera = GetComponent<Camera>() ?? GameObject.AddComponent<Camera>();
        shaker = GetComponent<CameraShake>() ?? GameObject.AddComponent<CameraShake>();
        Fit();
    }

    protected override void Start() => Event.Post((int)GameEventIDs.CAMERA_READY);

    protected override void LateUpdate()
    {
        Fit();
        if (target.Alive())
        {
            var at = target!.Position;
            Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        }
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    // The window may change shape; the width in world units stays the same.
    private void Fit() => playerCamera!.OrthographicSize = UnitsAcross / playerCamera.Aspect / 2f;
}
