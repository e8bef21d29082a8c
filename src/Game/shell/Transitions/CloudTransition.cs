/*
 * Animates cloud banks, a white sheet, a loading mark and a tip card over a scene change.
 * RecordPositions must run once the parts are wired, because both directions measure from the
 * resting places it stores. SetState then puts the parts at the start of a direction, and Show or
 * Hide plays it as one sequence with tweens inserted at fixed times. A part that is not wired is
 * skipped, and the rest still plays. Hide ends by destroying the transition.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Shell.Transitions;

/// <summary>Clouds close in from above and below with a tip card, then drift apart to uncover the new scene.</summary>
public class CloudTransition : Transition
{
    public const float Offscreen = 100f;
    public const float BottomDrop = 150f;
    /// <summary>
    /// Later than the last Show tween, which ends at 0.55 s, so the callback runs with the screen
    /// fully covered.
    /// </summary>
    public const float ShowCallbackAt = 0.6f;
    public const float HideCallbackAt = 0.17f;

    public RectTransform? myTransform;
    public Image? whiteImage;
    public CanvasGroup? topPart;
    public CanvasGroup? bottomPart;
    public CanvasGroup? coloredPart;
    public CanvasGroup? Loading;
    public CanvasGroup? tips;
    public RectTransform? LoadingTransform;
    public RectTransform? tipsTransform;
    public Image? icon;
    public Text? title;
    public Sprite[] tools = Array.Empty<Sprite>();
    /// <summary>
    /// Paired with tools by index: the text at i describes the sprite at i.
    /// </summary>
    public string[] desc = { "Get a hint letter", "Beat the letter", "Get more hint letters", "Collect more for next trip" };
    public Vector2 topOriginalPosition;
    public Vector2 bottomOriginalPosition;
    public Vector2 coloredOriginalPosition;

    /// <summary>Whether the tip card is wanted.</summary>
    public bool showToolDesc;

    /// <summary>
    /// Zero when myTransform is not wired; Above then measures from the part's own height only.
    /// </summary>
    private float ScreenHeight => myTransform?.Rect.Height ?? 0f;

    /// <summary>Records where the three cloud banks rest (the parts are wired after the component is added).</summary>
    public void RecordPositions()
    {
        // A missing part records zero, which does no harm because the moves check for the part
        // again.
        topOriginalPosition = Rect(topPart)?.AnchoredPosition ?? Vector2.Zero;
        bottomOriginalPosition = Rect(bottomPart)?.AnchoredPosition ?? Vector2.Zero;
        coloredOriginalPosition = Rect(coloredPart)?.AnchoredPosition ?? Vector2.Zero;
    }

    public override void SetState(bool show, bool transitionFlag)
    {
        showToolDesc = transitionFlag;
        // Only switches the card off; when the flag is true its active state is left as it was.
        if (!transitionFlag)
            tipsTransform?.GameObject.SetActive(false);
        var top = Rect(topPart);
        var bottom = Rect(bottomPart);
        var colored = Rect(coloredPart);
        if (show)
        {
            // Start of Show: everything is transparent, the top and coloured banks wait above the
            // screen, and the loading mark and tip card are scaled to nothing.
            whiteImage?.SetAlpha(0f);
            SetAlpha(0f, topPart, bottomPart, coloredPart);
            SetChildrenActive(bottomPart, false);
            if (colored is not null)
            {
                colored.AnchoredPosition = new Vector2(coloredOriginalPosition.X, Above(colored));
                colored.LocalScale = Vector3.One;
            }
            if (top is not null)
                top.AnchoredPosition = new Vector2(topOriginalPosition.X, Above(top));
            // Starts 150 above its resting place, unseen, and drops into it late in Show.
            if (bottom is not null)
                bottom.AnchoredPosition = new Vector2(bottomOriginalPosition.X, bottomOriginalPosition.Y + BottomDrop);
            SetScale(0f, LoadingTransform, tipsTransform);
            if (tools.Length > 0)
            {
                // The shorter array sets the bound, so that one index serves both the icon and its
                // title.
                var i = Rng.Looks.Range(0, Math.Min(tools.Length, desc.Length));
                if (icon is not null)
                {
                    icon.Sprite = tools[i];
                    // Sprites may differ in size, so the icon is resized after each change.
                    icon.SetNativeSize();
                }
                if (title is not null)
                    title.Value = desc[i];
            }
            return;
        }
        // Start of Hide: rebuilds the fully covered picture from the recorded positions, so Hide
        // does not depend on Show having run on this instance.
        whiteImage?.SetAlpha(1f);
        SetAlpha(1f, topPart, bottomPart, coloredPart, Loading, tips);
        SetChildrenActive(bottomPart, true);
        if (top is not null)
            top.AnchoredPosition = topOriginalPosition;
        if (bottom is not null)
            bottom.AnchoredPosition = bottomOriginalPosition;
        if (colored is not null)
        {
            colored.AnchoredPosition = coloredOriginalPosition;
            colored.LocalScale = Vector3.One;
        }
        SetScale(1f, LoadingTransform, tipsTransform);
    }

    public override void Show(Action? callback)
    {
        var s = Restart();
        var colored = Rect(coloredPart);
        var top = Rect(topPart);
        var bottom = Rect(bottomPart);
        if (coloredPart is not null && colored is not null)
        {
            // The fade ends at 0.27 s, before the move ends at 0.43 s, so the bank is already
            // solid when it settles.
            s.Insert(0f, coloredPart.FadeTo(1f, 0.27f));
            s.Insert(0f, colored.AnchorMoveTo(coloredOriginalPosition, 0.43f).SetEase(Ease.InSine));
        }
        if (topPart is not null && top is not null)
        {
            s.Insert(0f, topPart.FadeTo(1f, 0.2f));
            s.Insert(0f, top.AnchorMoveTo(topOriginalPosition, 0.33f).SetEase(Ease.InSine));
        }
        // Runs from 0.27 s to 0.54 s and closes whatever gaps the banks leave.
        if (whiteImage is not null)
            s.Insert(0.27f, whiteImage.FadeTo(1f, 0.27f).SetEase(Ease.InOutFlash));
        if (bottomPart is not null && bottom is not null)
        {
            // Switched on at once, not faded, while the white sheet is already rising; the bank
            // then has 0.13 s to drop into place.
            s.InsertCallback(0.37f, () => bottomPart.Alpha = 1f);
            s.Insert(0.37f, bottom.AnchorMoveTo(bottomOriginalPosition, 0.13f).SetEase(Ease.InSine));
        }
        if (LoadingTransform is not null)
            s.Insert(0.4f, LoadingTransform.ScaleTo(1f, 0.15f));
        if (tipsTransform is not null)
            s.Insert(0.4f, tipsTransform.ScaleTo(1f, 0.15f));
        if (callback is not null)
            s.InsertCallback(ShowCallbackAt, callback);
    }

    public override void Hide(Action? callback)
    {
        var s = Restart();
        var colored = Rect(coloredPart);
        var top = Rect(topPart);
        var bottom = Rect(bottomPart);
        if (coloredPart is not null && colored is not null)
        {
            s.Insert(0f, coloredPart.FadeTo(0f, 0.89f));
            // The longest tween of Hide: the bank grows to double size as it fades, and its end at
            // 0.9 s sets the sequence's length.
            s.Insert(0f, colored.ScaleTo(2f, 0.9f).SetEase(Ease.InOutSine));
        }
        if (Loading is not null)
            s.Insert(0f, Loading.FadeTo(0f, 0.27f));
        if (tips is not null)
            s.Insert(0f, tips.FadeTo(0f, 0.27f));
        if (topPart is not null && top is not null)
        {
            // Fades only to 0.8, since the bank leaves by moving off the screen and not by
            // vanishing.
            s.Insert(0.13f, topPart.FadeTo(0.8f, 0.4f));
            // For a screen 1920 high and a bank 600 high, Above gives (1920 + 600) / 2 + 100 =
            // 1360. The bottom bank uses the same distance with its sign turned, to leave
            // downwards.
            s.Insert(0f, top.AnchorMoveTo(new Vector2(topOriginalPosition.X, Above(top)), 0.8f).SetEase(Ease.InFlash));
        }
        if (bottomPart is not null && bottom is not null)
        {
            s.Insert(0.13f, bottomPart.FadeTo(0.8f, 0.4f));
            s.Insert(0f, bottom.AnchorMoveTo(new Vector2(bottomOriginalPosition.X, -Above(bottom)), 0.8f).SetEase(Ease.InFlash));
        }
        // The sheet clears first, by 0.13 s, as it would otherwise hide the clouds parting.
        if (whiteImage is not null)
            s.Insert(0f, whiteImage.FadeTo(0f, 0.13f));
        // Runs at 0.17 s, just after the white has gone and while the clouds are still moving
        // away.
        if (callback is not null)
            s.InsertCallback(HideCallbackAt, callback);
        // Destroys the transition only after all inserted tweens have ended; the callback has run
        // long before.
        s.OnComplete(DestroySelf);
    }

    /// <summary>Just out of sight above the screen: (H + h) / 2 + 100.</summary>
    private float Above(RectTransform part) => (ScreenHeight + part.Rect.Height) / 2f + Offscreen;

    /// <summary>
    /// Null for a missing group or one whose transform is not a RectTransform, so callers test the
    /// result before moving anything.
    /// </summary>
    private static RectTransform? Rect(CanvasGroup? group) => group?.Transform as RectTransform;

    private static void SetAlpha(float alpha, params CanvasGroup?[] groups)
    {
        foreach (var group in groups)
        {
            if (group is not null)
                group.Alpha = alpha;
        }
    }

    private static void SetScale(float scale, params RectTransform?[] rects)
    {
        foreach (var rect in rects)
        {
            if (rect is not null)
                rect.LocalScale = new Vector3(scale);
        }
    }

    private static void SetChildrenActive(CanvasGroup? group, bool active)
    {
        if (group is null)
            return;
        for (var i = 0; i < group.Transform.ChildCount; i++)
            group.Transform.GetChild(i).GameObject.SetActive(active);
    }
}
