/*
 * Draws one tab in its chosen or plain state and forwards its presses. TabBar hands over the index
 * and callback through SetOnSelection, and later drives the look with SetSelected, either at once
 * or animated. In the animated case a chosen tab widens first and reveals its title and light
 * after a short wait, while a tab that loses the choice fades them out straight away. That wait is
 * held in selectSequence and is cancelled by each new SetSelected call and on destruction.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Art;
using Text = Engine.UI.Text;

namespace Game.Meta.Tabs;

/// <summary>One button of the tab bar: wide and lit when chosen, narrow and plain otherwise.</summary>
public sealed class TabButton : Behaviour
{
    public const float SelectedWidth = 305f;
    /// <summary>
    /// At ratio 1, one chosen and four plain buttons fill the reference width: 305 + 4 × 193.75 =
    /// 1080.
    /// </summary>
    public const float UnselectedWidth = 193.75f;
    public const float SelectedTitleSize = 35f;
    public const float UnselectedTitleSize = 25f;
    public const float SelectedBgY = 64f;
    public const float UnselectedBgY = 43f;
    public const float FadeSeconds = 0.2f;
    public static readonly Color DisabledTint = new(0.3515625f, 0.3515625f, 0.3515625f, 1f);

    public LayoutElement? layoutElement;
    public Image? bgImage;
    public RectTransform? iconBgImage;
    public Image? buttonBgImage;
    public Image? icon;
    public Text? titleText;
    public Outline? titleOutline;
    public Color[] buttonBgSprites = { Color.White, Color.White };
    public Image? light;
    public Button? button;
    public bool isSelected;
    public int index;
    public Action<int>? onClickAction;
    public float buttonSwitchDuration = 0.25f;
    public float ratio = 1f;

    private Sequence? selectSequence;

    protected override void Awake()
    {
        // SetSelected multiplies its widths by this, so it must be set first. A screen of 1080 ×
        // 2400 gives 0.8, which makes the widths 244 and 155.
        ratio = TabBar.ScreenRatio();
        if (layoutElement is not null)
            layoutElement.MinWidth *= ratio;
    }

    protected override void Start()
    {
        Bind(button, OnClick);
    }

    protected override void OnDestroy()
    {
        StopSelectSequence();
    }

    public void SetOnSelection(int buttonIndex, Action<int> action)
    {
        index = buttonIndex;
        onClickAction = action;
    }

    /// <summary>
    /// A press before SetOnSelection has run does nothing.
    /// </summary>
    public void OnClick() => onClickAction?.Invoke(index);

    /// <summary>
    /// The tab stays on screen: only its Button is disabled and its icon tinted.
    /// </summary>
    public void HideButton()
    {
        if (button is not null)
            button.Enabled = false;
        if (icon is not null)
            icon.Color = DisabledTint;
    }

    public void ShowButton()
    {
        if (button is not null)
            button.Enabled = true;
        if (icon is not null)
            icon.Color = Color.White;
    }

    public void SetSelected(bool selected, bool animate)
    {
        isSelected = selected;
        var width = ratio * (selected ? SelectedWidth : UnselectedWidth);
        var bgY = selected ? SelectedBgY : UnselectedBgY;
        var titleColor = selected ? Color.White : Palette.Ink;
        var titleSize = selected ? SelectedTitleSize : UnselectedTitleSize;
        var bgColor = buttonBgSprites[selected ? 1 : 0];
        var bgRect = buttonBgImage?.RectTransform;
        if (animate)
        {
            if (layoutElement is not null)
            {
                var element = layoutElement;
                Tween.To(() => element.MinWidth, v => element.MinWidth = v, width, buttonSwitchDuration).SetRealTime().SetTarget(element);
            }
            if (bgRect is not null)
                bgRect.AnchoredPosition = bgRect.AnchoredPosition with { Y = bgY };
            // Without this, a tab left within the wait would still light up after losing the
            // choice.
            StopSelectSequence();
            if (selected)
            {
                if (buttonBgImage is not null)
                    buttonBgImage.Color = bgColor;
                // The wait is half the width change, 0.25 / 2 = 0.125 s. With the 0.2 s fade the
                // title is fully visible about 0.325 s after the call.
                selectSequence = Tween.After(buttonSwitchDuration / 2f, () => ShowSelectedTitle(titleColor, titleSize));
                selectSequence.SetRealTime().SetTarget(this);
            }
            else
            {
                if (bgImage is not null)
                    Tween.Kill(bgImage);
                // Changes colour and size but keeps the current alpha, so the fade below starts
                // from what is on screen.
                SetTitle(titleColor, titleSize);
                FadeTo(titleText, 0f);
                FadeTo(light, 0f);
                if (buttonBgImage is not null)
                    buttonBgImage.Color = bgColor;
                SetOutline(false);
            }
            return;
        }
        // From here the same end state is set without tweens, as the controller needs for the
        // opening page.
        StopSelectSequence();
        if (layoutElement is not null)
            layoutElement.MinWidth = width;
        if (bgImage is not null)
            Tween.Kill(bgImage);
        if (bgRect is not null)
        {
            bgRect.LocalScale = Vector3.One;
            bgRect.AnchoredPosition = bgRect.AnchoredPosition with { Y = bgY };
        }
        SetOutline(selected);
        SetTitle(titleColor, titleSize);
        titleText?.SetAlpha(selected ? 1f : 0f);
        light?.SetAlpha(selected ? 1f : 0f);
        if (buttonBgImage is not null)
            buttonBgImage.Color = bgColor;
    }

    private void ShowSelectedTitle(Color color, float size)
    {
        SetTitle(color, size);
        // Starts from clear whatever alpha the title had, so the fade in runs its full range.
        titleText?.SetAlpha(0f);
        FadeTo(titleText, 1f);
        FadeTo(light, 1f);
        SetOutline(true);
    }

    private void StopSelectSequence()
    {
        selectSequence?.Kill();
        selectSequence = null;
        // The icon background returns to normal scale on each stop, even when no sequence was
        // pending.
        if (iconBgImage is not null)
            iconBgImage.LocalScale = Vector3.One;
    }

    private void SetTitle(Color color, float size)
    {
        if (titleText is null)
            return;
        // Alpha belongs to the fades and SetAlpha; taking it from the given colour would make a
        // hidden title jump into view.
        titleText.Color = color.WithAlpha(titleText.Color.A);
        titleText.FontSize = size;
    }

    private void SetOutline(bool on)
    {
        if (titleOutline is not null)
            titleOutline.Enabled = on;
    }

    private static void FadeTo(Graphic? graphic, float alpha)
    {
        if (graphic is null)
            return;
        Tween.ToAlpha(() => graphic.Color, c => graphic.Color = c, alpha, FadeSeconds).SetRealTime().SetTarget(graphic);
    }
}
