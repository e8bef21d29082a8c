using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map;
using Game.Shell;
using Game.Shell.Timing;
using Quellin;
using RoomGenerate;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>
/// The level's view: 20 world units across, following the hero smoothly without showing anything past the
/// room's margins, shaking on heavy hits, and darkening the screen around a point with a closing mask when
/// the hero dies or the tutorial points at something.
/// </summary>
public partial class GameCamera : Mono, IRoomCamera
{
    /// <summary>World units the view shows from the left edge of the screen to the right.</summary>
    public const float UnitsAcross = 20f;

    public const float ShakeMagnitude = 0.4f;
    public const float ShakeRoughness = 7.7f;
    public const float ShakeFade = 0.2f;
    public const float MaskHoleScale = 5f;
    public const float MaskDelay = 0.5f;
    public const float GuideMaskSeconds = 0.5f;
    public const string GameMaskPath = "View/UIView/GameMask";

    /// <summary>The player camera's depth once a mask is taken away (the killing-time hint raises it).</summary>
    public const float PlayerCameraDepth = 1f;

    private static readonly HostLocal<GameCamera?> running = new();

    /// <summary>The level's camera; none outside a level.</summary>
    public static GameCamera? current => running.Value.Alive() ? running.Value : null;

    /// <summary>The camera that draws the room; the player and interface cameras are the same view.</summary>
    public Camera? gameCamera;
    public Camera? playerCamera;
    public Camera? uiCamera;
    public AnimationCurve maskScaleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve guideMaskScaleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public SpriteRenderer? gameMask;
    public CameraShake? shaker;
    public Transform? target;
    public bool follow = true;
    public float followSpeed = 2f;
    public float sizeW = UnitsAcross / 2f;
    public float sizeH;

    bool IRoomCamera.follow
    {
        get => follow;
        set => follow = value;
    }

    Camera? IRoomCamera.gameCamera => gameCamera;

    Camera? IRoomCamera.playerCamera => playerCamera;

    Camera? IRoomCamera.uiCamera => uiCamera;

    /// <summary>How far past the room's left and bottom edges the view may show.</summary>
    public Vector2 LBBorder = new(1f, 3f);

    /// <summary>
    /// How far past the room's top edge the view may show: as far as the display covers, and the wall over the
    /// top row, so at the top of the room its top row and wall show in full below the display.
    /// </summary>
    public static readonly float TopBorder = HudTemplates.TopCover / ProductOptions.DesignWidth * UnitsAcross + WallRow + TopClearance;

    /// <summary>The border wall's row over the room's top row.</summary>
    public const float WallRow = 1f;

    /// <summary>A little floor between the wall and the display.</summary>
    public const float TopClearance = 0.25f;

    /// <summary>How far past the room's right and top edges the view may show.</summary>
    public Vector2 RTBorder = new(1f, TopBorder);

    private Tween? maskTween;
    private bool guideShowing;
    private readonly Queue<(Vector3 Position, GuideConfigModel Row, int Id)> pendingGuides = new();
    private readonly Action<int, Vector3> onGuideShown;

    public GameCamera() => onGuideShown = (id, position) => GuideMaskTarget(position, GameModelManager.Instance.GetGuideByID(id), id);

    protected override void Awake()
    {
        running.Value = this;
        gameCamera ??= GetComponent<Camera>();
        playerCamera ??= gameCamera;
        uiCamera ??= gameCamera;
        shaker ??= GetComponent<CameraShake>();
        GuideManager.GuideShown += onGuideShown;
    }

    /// <summary>Sizes the view to 2 × <see cref="sizeW"/> units across and announces the camera.</summary>
    public void StartGameCamera()
    {
        Fit();
        // A perspective view at the camera's distance would take this angle to frame the same height.
        var distance = -trans.Position.Z;
        if (gameCamera is not null && distance > 0f)
            gameCamera.FieldOfView = 2f * MathF.Atan(sizeH / distance) * Mathf.Rad2Deg;
        // Until it has a target the view rests inside the room.
        trans.Position = Clamped(trans.Position);
        Event.Post((int)GameEventIDs.CAMERA_READY);
    }

    /// <summary>Follows <paramref name="t"/>, standing on it at once.</summary>
    public void InitTarget(Transform? t)
    {
        target = t;
        if (t is not null)
            trans.Position = new Vector3(t.Position.X, t.Position.Y, trans.Position.Z);
    }

    /// <summary>One heavy-hit shake.</summary>
    public void Shaker() => shaker?.ShakeOnce(ShakeMagnitude, ShakeRoughness, ShakeFade, ShakeFade);

    /// <summary>Darkens the view and, after a moment, closes the light onto the target over the seconds.</summary>
    public void MaskTarget(float duration)
    {
        var hole = ShowMask();
        if (hole is null)
            return;
        hole.LocalScale = new Vector3(MaskHoleScale, MaskHoleScale, 1f);
        maskTween = hole.ScaleTo(new Vector3(0f, 0f, 1f), duration).SetDelay(MaskDelay).SetEase(maskScaleCurve);
    }

    /// <summary>Takes the death mask away.</summary>
    public void CancelMaskTarget()
    {
        HideMask();
        RestorePlayerCameraDepth();
    }

    /// <summary>The tutorial's mask: the game stands still while the light closes in on the position, then the guide's panel opens.</summary>
    public void GuideMaskTarget(Vector3 position, GuideConfigModel? row, int guideId)
    {
        if (row is null)
            return;
        // One hint at a time: one due while another is up waits for it to close.
        if (guideShowing)
        {
            pendingGuides.Enqueue((position, row, guideId));
            return;
        }
        guideShowing = true;
        follow = false;
        var hole = ShowMask();
        TimeScaleArbiter.Hold(this);
        if (hole is null)
        {
            OnGuideMaskClosed(position, row, guideId);
            return;
        }
        hole.Position = new Vector3(position.X, position.Y, hole.Position.Z);
        hole.LocalScale = new Vector3(MaskHoleScale, MaskHoleScale, 1f);
        maskTween = hole.ScaleTo(new Vector3(0f, 0f, 1f), GuideMaskSeconds).SetEase(guideMaskScaleCurve).SetRealTime()
            .OnComplete(() => OnGuideMaskClosed(position, row, guideId));
    }

    /// <summary>The light has closed in: the display opens the hint's callout. Without one the level runs on at once, its close announced.</summary>
    public void OnGuideMaskClosed(Vector3 position, GuideConfigModel row, int guideId)
    {
        if (GameHUD.Instance is { } hud && hud.ShowGuidePanel(position, row, guideId))
            return;
        CancelGuideMaskTarget();
        GuidePanel.AnnounceClosed(guideId);
    }

    /// <summary>Ends the tutorial's mask: the game runs again and the camera follows again.</summary>
    public void CancelGuideMaskTarget()
    {
        guideShowing = false;
        if (pendingGuides.TryDequeue(out var next))
        {
            GuideMaskTarget(next.Position, next.Row, next.Id);
            return;
        }
        TimeScaleArbiter.Release(this);
        HideMask();
        RestorePlayerCameraDepth();
        follow = true;
    }

    /// <summary>Eases toward the target, then keeps the view inside the room and its margins.</summary>
    protected override void LateUpdate()
    {
        Fit();
        UpdateFollow();
    }

    /// <summary>The view's height follows the screen's shape; its width stays 2 × <see cref="sizeW"/> units.</summary>
    private void Fit()
    {
        if (gameCamera is null)
            return;
        sizeH = sizeW / gameCamera.Aspect;
        gameCamera.OrthographicSize = sizeH;
        if (playerCamera is not null)
            playerCamera.OrthographicSize = sizeH;
        if (uiCamera is not null)
            uiCamera.OrthographicSize = sizeH;
    }

    public void UpdateFollow()
    {
        if (!follow)
            return;
        if (!target.Alive() && RoomManager.Instance?.player is { } hero && hero.Alive())
            target = hero.Transform;
        if (!target.Alive())
            return;
        var position = trans.Position;
        var goal = new Vector3(target!.Position.X, target.Position.Y, position.Z);
        trans.Position = Clamped(Vector3.Lerp(position, goal, Math.Clamp(followSpeed * Time.DeltaTime, 0f, 1f)));
        if (gameMask.Alive() && gameMask!.GameObject.ActiveSelf && gameMask.Transform.ChildCount > 0)
        {
            var hole = gameMask.Transform.GetChild(0);
            hole.Position = new Vector3(target.Position.X, target.Position.Y, hole.Position.Z);
        }
    }

    /// <summary>The point moved inside the limits the room and its margins set for the view's centre.</summary>
    public Vector3 Clamped(Vector3 p)
    {
        var grid = RoomGenerator.HasInstance ? RoomGenerator.Instance.TileTerrainMonos : null;
        var columns = grid?.Length ?? 0;
        var rows = columns == 0 ? 0 : grid![0].Length;
        var x = Clamp(p.X, sizeW - LBBorder.X, RTBorder.X + columns - sizeW);
        var y = Clamp(p.Y, sizeH - LBBorder.Y, RTBorder.Y + rows - sizeH);
        return new Vector3(x, y, p.Z);
    }

    /// <summary>A value kept between the limits; when the room is too small for them, the lower limit.</summary>
    public static float Clamp(float value, float lower, float upper) => upper < lower ? lower : Math.Clamp(value, lower, upper);

    /// <summary>The mask over the whole view, made on first use; its first child is the hole. None without the template.</summary>
    private Transform? ShowMask()
    {
        if (!gameMask.Alive())
        {
            gameMask = GameHost.Require().Assets.HasTemplate(GameMaskPath)
                ? Resources.Instantiate(GameMaskPath, trans)?.GetComponent<SpriteRenderer>()
                : null;
            if (gameMask is null)
                return null;
        }
        maskTween?.Kill();
        gameMask!.Size = 2f * new Vector2(sizeW, sizeH);
        gameMask.GameObject.SetActive(true);
        return gameMask.Transform.ChildCount > 0 ? gameMask.Transform.GetChild(0) : null;
    }

    private void RestorePlayerCameraDepth()
    {
        if (playerCamera is not null)
            playerCamera.Depth = PlayerCameraDepth;
    }

    private void HideMask()
    {
        maskTween?.Kill();
        maskTween = null;
        if (gameMask.Alive())
            gameMask!.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        GuideManager.GuideShown -= onGuideShown;
        TimeScaleArbiter.Release(this);
        maskTween?.Kill();
        if (running.Value == this)
            running.Value = null;
    }
}
