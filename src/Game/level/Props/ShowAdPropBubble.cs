/*
 * Points to the room's advert prop from the edge of the screen while the prop is out of view.
 * LateUpdate decides afresh each time: it asks CameraUtil which side the prop lies beyond, picks
 * that side's bubble and picture, slides the bubble along its edge and lets ShowOnly switch off
 * the others. AdPropTemplates.Bubble supplies the objects, images and sprites.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.AdProps;

namespace Game.Level;

/// <summary>The sides of the view an advert prop can lie beyond.</summary>
public enum AdPropBubbleDirection
{
    /// <summary>
    /// The numbers matter, because LateUpdate casts the side it gets from CameraUtil straight to
    /// this enum.
    /// </summary>
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}

/// <summary>While the map's advert prop lies off the view, a bubble at the screen edge shows where it is (none above).</summary>
public sealed class ShowAdPropBubble : Behaviour
{
    public const float EdgeMin = 0.05f;
    public const float EdgeMax = 0.95f;

    public GameObject? leftBubble;
    public GameObject? rightBubble;
    public GameObject? bottomBubble;
    public Image? leftImage;
    public Image? rightImage;
    public Image? bottomImage;
    public Sprite? hearth;
    public Sprite? hearthSmall;
    public Sprite? moveSpeed;
    public Sprite? mask;
    public AdPropBubbleDirection direction;

    protected override void LateUpdate()
    {
        var prop = RoomManager.Instance?.adProp;
        // Alive has to come first, as the later tests read the prop. The merchant gets no bubble,
        // and without a camera no position can be worked out.
        if (!prop.Alive() || prop!.myType == AdPropType.MysteryMan || !CameraUtil.IsOutCamera(prop.Transform.Position, out var side)
            || (GameCamera.current?.playerCamera ?? Camera.Main) is not { } camera)
        {
            direction = AdPropBubbleDirection.None;
            ShowOnly(null);
            return;
        }
        direction = (AdPropBubbleDirection)side;
        var (bubble, image) = direction switch
        {
            AdPropBubbleDirection.Left => (leftBubble, leftImage),
            AdPropBubbleDirection.Right => (rightBubble, rightImage),
            AdPropBubbleDirection.Down => (bottomBubble, bottomImage),
            _ => (null, null),
        };
        // A prop above the view ends here, as Up has no bubble.
        if (bubble is null)
        {
            ShowOnly(null);
            return;
        }
        if (image is not null)
        {
            var (sprite, scale) = CameraUtil.PropType switch
            {
                AdPropType.AddHp => (hearth, 1.5f),
                AdPropType.AddHpSmall => (hearthSmall, 0.45f),
                AdPropType.Mask => (mask, 1f),
                _ => (moveSpeed, 0.9f),
            };
            image.Sprite = sprite;
            image.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        var v = camera.WorldToViewportPoint(prop.Transform.Position);
        var (x, y) = (Math.Clamp(v.X, EdgeMin, EdgeMax), Math.Clamp(v.Y, EdgeMin, EdgeMax));
        if (Transform is RectTransform layer && bubble.Transform is RectTransform place)
        {
            var (w, h) = (layer.Rect.Width, layer.Rect.Height);
            // Only the coordinate along the edge is replaced. It counts from the edge's middle,
            // hence the half taken off: on a layer 1000 high, a prop at view height 1.3 is clamped
            // to 0.95 and lands at 950 - 500 = 450.
            place.AnchoredPosition = direction == AdPropBubbleDirection.Down
                ? place.AnchoredPosition with { X = x * w - w / 2f }
                : place.AnchoredPosition with { Y = y * h - h / 2f };
        }
        ShowOnly(bubble);
    }

    /// <summary>
    /// Null hides all three.
    /// </summary>
    private void ShowOnly(GameObject? bubble)
    {
        leftBubble?.SetActive(false);
        rightBubble?.SetActive(false);
        bottomBubble?.SetActive(false);
        bubble?.SetActive(true);
    }
}
