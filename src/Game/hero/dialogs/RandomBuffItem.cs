using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Hero.Buffs;
using Model;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// One reel of the buff reels: a strip of three icons that spins and stops on one of its three buffs; its button
/// wakes when it stops and gives that buff.
/// </summary>
public sealed class RandomBuffItem : Behaviour
{
    public const float BaseSeconds = 1.5f, SecondsPerExtraSpin = 0.75f;

    /// <summary>The strip that moves; one turn of it is three icons.</summary>
    public RectTransform? buffParent;
    public RectTransform[] buffImageParents = Array.Empty<RectTransform>();
    public Image[] buffImages = Array.Empty<Image>();
    public Button? myButton;
    public Text? name;
    public Sprite? defultSprite;

    /// <summary>One icon's height.</summary>
    public float iconHeight;

    /// <summary>Three icon heights: one turn.</summary>
    public float unitSizeY;

    public List<BuffModel> myBuffs = new();
    public int mySelectIndex;
    public Action? callback;

    public void Init(List<BuffModel> buffs, int extraSpins, int stopIndex, Action? onPicked)
    {
        myBuffs = buffs;
        mySelectIndex = stopIndex;
        callback = onPicked;
        if (buffParent is null || buffImageParents.Length < 3)
            return;
        iconHeight = buffImageParents[0].SizeDelta.Y;
        unitSizeY = iconHeight * 3f;
        for (var i = 0; i < buffImages.Length; i++)
            buffImages[i].Sprite = (i < buffs.Count ? SupplyArt.BuffIcon(buffs[i]) : null) ?? defultSprite;
        Bind(myButton, OnReelClick);
        if (myButton is not null)
            myButton.Interactable = false;
        var strip = buffParent;
        var end = -(unitSizeY * (2 * extraSpins + 4) + iconHeight * stopIndex);
        Tween.To(() => strip.AnchoredPosition.Y, y => strip.AnchoredPosition = new Vector2(strip.AnchoredPosition.X, y), end, BaseSeconds + SecondsPerExtraSpin * extraSpins)
            .SetEase(Ease.Linear).SetRealTime().SetTarget(this)
            .OnComplete(() =>
            {
                if (myButton is not null)
                    myButton.Interactable = true;
            });
    }

    /// <summary>Keeps the strip endless: the holder that has scrolled past goes back above the one in view.</summary>
    protected override void Update()
    {
        if (buffParent is null || buffImageParents.Length < 3 || iconHeight <= 0f)
            return;
        var travelled = -buffParent.AnchoredPosition.Y;
        var phase = (travelled % unitSizeY + unitSizeY) % unitSizeY / iconHeight;
        var (moved, below, shown) = phase switch
        {
            < 1f => (2, 1, 0),
            < 2f => (0, 2, 1),
            _ => (1, 0, 2),
        };
        buffImageParents[moved].AnchoredPosition = buffImageParents[below].AnchoredPosition + new Vector2(0f, iconHeight);
        if (name is not null)
            name.Value = shown < myBuffs.Count ? myBuffs[shown].name ?? "" : "";
    }

    public void OnReelClick()
    {
        if (mySelectIndex < myBuffs.Count && IHeroRoom.Current?.player is { } hero)
            BuffManager.Instance.UseBuff(myBuffs[mySelectIndex].id, hero, 1);
        callback?.Invoke();
    }

    /// <summary>The reel's button answers no more.</summary>
    public void Dispose()
    {
        Unbind();
        Tween.Kill(this);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
