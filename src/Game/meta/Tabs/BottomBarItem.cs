/*
 * Shows one entry of the bottom bar and reports its presses with the index it was given. BottomBar
 * registers the click handler in its Start and then calls SetSelected, again on each menu update
 * event, so an item keeps only its own look.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Meta.Tabs;

/// <summary>One item of the bottom bar: raised and wider while it is the current one.</summary>
public sealed class BottomBarItem : Behaviour
{
    public const float SelectedIconScale = 1.05f;

    public RectTransform? selfRect;
    public RectTransform? buttonRect;
    public Image? buttonBgImg;
    public Color[] bgSprites = { Color.White, Color.White };
    public Image? buttonIconImg;
    public Color[] iconSprites = { Color.White, Color.White };
    public Button? button;
    public Vector3 originIconScale = Vector3.One;
    public int selfIndex;
    public bool isSelected;

    protected override void Awake()
    {
        selfRect ??= Transform as RectTransform;
        // The scale from the layout is kept as the base, so repeated selections give base × 1.05
        // and do not compound.
        if (buttonIconImg is not null)
            originIconScale = buttonIconImg.Transform.LocalScale;
    }

    public void AddClickListener(int index, Action<int> action)
    {
        selfIndex = index;
        // The handler reads selfIndex at the press, so a later change to that field changes what
        // is reported.
        Bind(button, () => action(selfIndex));
    }

    public void RemoveClickListener() => Unbind();

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        // Slot 0 of both colour arrays is the normal look and slot 1 the selected one, so each
        // needs two entries.
        var k = selected ? 1 : 0;
        if (selfRect is not null)
            selfRect.SizeDelta = selfRect.SizeDelta with { X = selected ? BottomBar.SELECTED_WIDTH : BottomBar.NORMAL_WIDTH };
        if (buttonRect is not null)
            buttonRect.AnchoredPosition = new Vector2(0f, selected ? BottomBar.SELECTED_OFFSET_Y : 0f);
        if (buttonBgImg is not null)
            buttonBgImg.Color = bgSprites[k];
        if (buttonIconImg is not null)
        {
            buttonIconImg.Color = iconSprites[k];
            buttonIconImg.Transform.LocalScale = selected ? originIconScale * SelectedIconScale : originIconScale;
        }
        if (button is not null)
            button.Interactable = !selected;
    }
}
