/*
 * Runs a horizontal row of cards that settles with one card in the middle. SetupRoutine waits for
 * the row to have a width, records the centre, the half width and the image colours, widens the
 * end spacers and snaps once without a glide. From then on Update derives each child's size and
 * shade from its distance to the centre, while the drag handlers pass the movement to the parent's
 * ScrollRect and snap on release. Positions are compared in world space and divided by the canvas
 * scale wherever they meet layout sizes. Child indices count the leading spacer, so the first card
 * is 1.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Color = Engine.Color;

namespace Game.Meta.Chapters;

/// <summary>
/// The snapping carousel: drags go to the scroll view of its parent; when the finger lifts the card nearest
/// the centre glides there. Cards shrink to half size and darken as they leave the centre.
/// </summary>
public sealed class SliderVec2 : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float SnapSeconds = 0.2f;

    public Transform? title;
    public RectTransform? itemSize;
    public Transform? canvas;
    public HorizontalLayoutGroup? content;
    public bool OperationAlpha;
    public ScrollRect? scrollRect;
    public Tween? snapMovement;
    /// <summary>
    /// World position of the carousel, read once at setup; distances are measured from it
    /// afterwards, so the carousel must not move later.
    /// </summary>
    public Vector3 center;
    /// <summary>
    /// Half the row's width without padding, in canvas units and measured before the spacers are
    /// widened; at this distance a card reaches its smallest and darkest look.
    /// </summary>
    public float l;
    public List<Color>? colors;
    public List<Image?> images = new();

    /// <summary>Each child's current grey value: 1 at the centre, 1 − <see cref="colorScale"/> far from it.</summary>
    public List<float> grays = new();

    /// <summary>
    /// The share of size lost far from the centre: 0.5 leaves half.
    /// </summary>
    public float sizeScale = 0.5f;
    public float colorScale = 0.4f;
    public Action? onBeginDragAction;
    public Action? OnInitialized;

    // Every image of each child with its own colour, so a whole card darkens together.
    private readonly List<List<(Image Image, Color Color)>> tints = new();

    public int CurIndex { get; private set; }

    private RectTransform? Row => content?.RectTransform;

    private float RowWidth => Row is null ? 0f : LayoutUtility.GetPreferredWidth(Row);

    /// <summary>
    /// Falls back to 1 without a canvas or at zero scale, as callers divide by it.
    /// </summary>
    private float CanvasScale => canvas is null || canvas.LossyScale.X == 0f ? 1f : canvas.LossyScale.X;

    protected override void Awake() => scrollRect = Transform.Parent?.GameObject.GetComponent<ScrollRect>();

    protected override void Start() => StartRoutine(SetupRoutine());

    public IEnumerator SetupRoutine()
    {
        // The row has no preferred width until it has children that take up space, so setup waits
        // frame by frame; a width above zero also proves that the row exists.
        while (RowWidth == 0f)
            yield return null;
        var row = Row!;
        var padding = content!.Padding;
        var spacing = content.Spacing;
        center = Transform.Position;
        l = (RowWidth - padding.Left - padding.Right) / 2f;
        colors = new List<Color>();
        images.Clear();
        tints.Clear();
        for (var i = 0; i < row.ChildCount; i++)
        {
            var found = new List<Image>();
            row.GetChild(i).GameObject.GetComponentsInChildren(found);
            var first = found.Count > 0 ? found[0] : null;
            images.Add(first);
            colors.Add(first?.Color ?? Color.White);
            // The untouched colours are kept because Update multiplies from them each frame;
            // shading the current colour instead would darken it further every time.
            tints.Add(found.Select(image => (image, image.Color)).ToList());
            grays.Add(1f);
        }
        var self = (RectTransform)Transform;
        // Half the carousel's width, counting any part stretched by its anchors as a share of the
        // screen width; 1080 with equal anchors gives 540.
        var h = (self.SizeDelta.X + (self.AnchorMax.X - self.AnchorMin.X) * Screen.Width) * 0.5f;
        if (row.ChildCount >= 2)
        {
            Widen(row.GetChild(0), h - padding.Left - spacing);
            Widen(row.GetChild(row.ChildCount - 1), h - padding.Right - spacing);
        }
        // Switching the layout group off and on over two frames makes it place the row again with
        // the widened spacers. The snap reads child positions, so it has to come after.
        content.Enabled = false;
        yield return null;
        content.Enabled = true;
        yield return null;
        var stored = CPlayerPrefs.GetInt(PrefKeys.CURRENT_CHAPTER_INDEX, 1);
        var half = (itemSize?.SizeDelta.X ?? 0f) * 0.5f;
        // Only a rough shift by half a card; the card that ends up centred is the one the
        // immediate snap below finds nearest.
        if (scrollRect?.Content is { } moved)
            moved.AnchoredPosition = new Vector2(stored == 1 ? half : -half, 0f);
        SnapToNearest(-1f);
        FindNearestIndex();
        OnInitialized?.Invoke();
    }

    protected override void Update()
    {
        // The colours stay null until setup has run, and by then the other recorded values are in
        // place too.
        if (colors is null || Row is not { } row || RowWidth == 0f || l <= 0f)
            return;
        // Children added after setup have no recorded colours and are left alone.
        for (var i = 0; i < row.ChildCount && i < tints.Count; i++)
        {
            var child = row.GetChild(i);
            // Runs from 0 at the centre to 1 at the half width or beyond. At 0.5 the scale is 0.5
            // + 0.5 * 0.5 = 0.75 and the grey is 0.5 * 0.4 + 0.6 = 0.8.
            var t = Math.Clamp(MathF.Abs(child.Position.X - center.X) / CanvasScale / l, 0f, 1f);
            var g = 1f - sizeScale + (1f - t) * sizeScale;
            child.LocalScale = new Vector3(g, g, 1f);
            var gray = (1f - t) * colorScale + (1f - colorScale);
            grays[i] = gray;
            foreach (var (image, color) in tints[i])
                image.Color = new Color(color.R * gray, color.G * gray, color.B * gray, color.A);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        scrollRect?.OnBeginDrag(eventData);
        onBeginDragAction?.Invoke();
        // A glide still running would pull the row away from the finger.
        StopSnap();
    }

    public void OnDrag(PointerEventData eventData) => scrollRect?.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData)
    {
        scrollRect?.OnEndDrag(eventData);
        SnapToNearest(SnapSeconds);
    }

    /// <summary>Centres the card nearest the centre (at once when the duration is not above 0) and announces its index.</summary>
    public void SnapToNearest(float duration)
    {
        if (Row is not { } row || Nearest() is not { } nearest)
            return;
        // How far the row must shift, in canvas units, to bring that card to the centre; only the
        // horizontal part is used.
        var d = (center - row.GetChild(nearest).Position) / CanvasScale;
        CurIndex = nearest;
        // Sent before the row moves, so listeners hear of the new index while the glide is still
        // ahead, and also when the index has not changed.
        Quellin.Event<int>.Post((int)GameEventIDs.CHANGECHAPTERINDEX, nearest);
        StopSnap();
        scrollRect?.StopMovement();
        if (duration <= 0f)
        {
            row.LocalPosition += new Vector3(d.X, 0f, 0f);
            return;
        }
        // Runs on real time, so a stopped game clock does not hold the glide; the tween is kept so
        // that the next drag or snap can kill it.
        snapMovement = row.LocalMoveXTo(row.LocalPosition.X + d.X, duration).SetRealTime();
    }

    /// <summary>
    /// Updates the index without posting the event or moving the row.
    /// </summary>
    public void FindNearestIndex()
    {
        if (Nearest() is { } nearest)
            CurIndex = nearest;
    }

    /// <summary>Among the cards (the spacers at both ends excluded), the one nearest the centre; the lower index wins a tie.</summary>
    private int? Nearest()
    {
        // With fewer than three children there is nothing between the two spacers.
        if (Row is not { } row || row.ChildCount < 3)
            return null;
        var best = 1;
        var nearest = float.MaxValue;
        for (var i = 1; i <= row.ChildCount - 2; i++)
        {
            var distance = Vector3.Distance(center, row.GetChild(i).Position);
            if (distance < nearest)
            {
                nearest = distance;
                best = i;
            }
        }
        return best;
    }

    private void StopSnap()
    {
        snapMovement?.Kill();
        snapMovement = null;
    }

    /// <summary>
    /// Sizes a spacer so that the end card can reach the centre. With a 1080 carousel, spacing 40,
    /// no padding and a 560 spacer, the width passed is 540 - 40 = 500 and the result 500 - 280 =
    /// 220; then 220 + 40 + 280 = 540, the middle. It works from the current width, so it must run
    /// once per spacer.
    /// </summary>
    private static void Widen(Transform spacer, float width)
    {
        if (spacer is RectTransform rect)
            rect.SizeDelta = new Vector2(width - rect.SizeDelta.X * 0.5f, rect.SizeDelta.Y);
    }
}
