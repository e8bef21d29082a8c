/*
 * Runs one icon of the bar, which PropBar creates, keeps by id and calls again when the same prop
 * is gained. AddNewProp sets the pictures and then takes one of two paths: shoes and invisibility
 * go to StartDrain, whose tween empties the fill and hides the icon at the end. For other ids a
 * temporary copy of the prefab flies from the bar's centre to this icon, which turns opaque when
 * the copy lands and is destroyed.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Hero.Presentation;

/// <summary>One icon of the prop bar: its picture by prop id, a draining fill for the timed props, a count for the shield.</summary>
public sealed class PlayerPropItem : Behaviour
{
    public const float FlySeconds = 1f;
    public const float FirstFlyDelay = 0.1f;
    public const float ShoesSeconds = 30f;
    public const float InvisibleSeconds = 20f;

    /// <summary>A picture and the fill drawn over it.</summary>
    public readonly record struct PropItemSprite(Sprite? propSprite, Sprite? propProgressSprite);

    public Sprite?[] propSprites = Array.Empty<Sprite?>();
    public Sprite?[] progressSprites = Array.Empty<Sprite?>();
    public CanvasGroup? canvasGroup;
    public Image? propImage;
    public Image? propProgress;
    public Text? progressText;
    /// <summary>
    /// The latest drain, for invisibility as well as for the shoes.
    /// </summary>
    public Sequence? shoesSeq;
    public int propCount;

    /// <summary>The picture index of each prop id with one of its own; any other id shows the first.</summary>
    public static int SpriteIndex(int id) => id switch
    {
        PropBar.Shield => 1,
        PropBar.ProtectCover => 2,
        2002 => 3,
        2003 => 4,
        PropBar.ExtraLife => 5,
        PropBar.Blessing => 6,
        PropBar.HolyWater => 7,
        2008 => 8,
        2009 => 9,
        PropBar.Invisibility => 10,
        2011 => 11,
        _ => 0,
    };

    public PropItemSprite GetPropSprites(int id)
    {
        // An index past the end of its array gives null instead of throwing: with five pictures,
        // Blessing (6) has none.
        var icon = SpriteIndex(id);
        var fill = id == PropBar.ProtectCover ? 1 : 0;
        return new PropItemSprite(icon < propSprites.Length ? propSprites[icon] : null, fill < progressSprites.Length ? progressSprites[fill] : null);
    }

    /// <summary>Shows the prop: a timed one starts draining; any other flies in from the bar's centre.</summary>
    public void AddNewProp(int id)
    {
        var sprites = GetPropSprites(id);
        if (propImage is not null)
            propImage.Sprite = sprites.propSprite;
        if (propProgress is not null)
            propProgress.Sprite = sprites.propProgressSprite;
        if (id is PropBar.Shoes or PropBar.Invisibility)
        {
            StartDrain(id);
            return;
        }
        if (PropBar.Instance is not { } bar || bar.propPrefab is null || canvasGroup is null)
            return;
        var copy = GameObject.Instantiate(bar.propPrefab, bar.Transform).GetComponent<PlayerPropItem>();
        if (copy is null)
            return;
        copy.Transform.LocalPosition = Vector3.Zero;
        if (copy.propImage is not null)
            copy.propImage.Sprite = sprites.propSprite;
        // PropBar enters a new icon in propDic only after this call returns, so a missing id means
        // the first showing and a present one a repeat.
        var first = !bar.propDic.ContainsKey(id);
        GameObject.SetActive(true);
        copy.GameObject.SetActive(true);
        if (copy.canvasGroup is not null)
            copy.canvasGroup.Alpha = 1f;
        if (first)
        {
            StartRoutine(FlyInFirst(canvasGroup, copy));
            return;
        }
        // On a repeat the icon already has its place. If PropBar hid it at alpha 0, it stays
        // transparent until the copy lands, and the shield's count returns at that moment too.
        copy.Transform.MoveTo(Transform.Position, FlySeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (id == PropBar.Shield)
                progressText?.GameObject.SetActive(true);
            canvasGroup.Alpha = 1f;
            Destroy(copy.GameObject);
        });
    }

    /// <summary>The first fly-in: the icon takes its place in the row, then the copy flies to it.</summary>
    public IEnumerator FlyInFirst(CanvasGroup icon, PlayerPropItem copy)
    {
        icon.GameObject.SetActive(true);
        icon.Alpha = 0f;
        Transform.SetSiblingIndex(propCount);
        yield return new WaitForSeconds(FirstFlyDelay);
        propCount++;
        // The target position is read after the wait, so the copy heads for where the icon stands
        // then, not where it stood before its move in the row.
        copy.Transform.MoveTo(Transform.Position, FlySeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            icon.Alpha = 1f;
            Destroy(copy.GameObject);
        });
    }

    private void StartDrain(int id)
    {
        GameObject.SetActive(true);
        propProgress?.GameObject.SetActive(true);
        if (canvasGroup is not null)
            canvasGroup.Alpha = 1f;
        if (propProgress is null)
            return;
        propProgress.FillAmount = 1f;
        var seconds = id == PropBar.Shoes ? ShoesSeconds : InvisibleSeconds;
        // The fill falls evenly, so shoes show half after 15 seconds and invisibility after 10.
        // Completion also ends the hero's invisibility, so this tween is that effect's clock; for
        // shoes only the icon changes. The icon is hidden, not destroyed, and its fill is set full
        // again.
        shoesSeq = new Sequence().SetTarget(this).Append(propProgress.FillTo(0f, seconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            if (canvasGroup is not null)
                canvasGroup.Alpha = 0f;
            GameObject.SetActive(false);
            propProgress.FillAmount = 1f;
            if (id == PropBar.Invisibility)
                Game.Hero.Skills.PlayerSkill.Instance?.RemoveInvisible();
        });
    }

    /// <summary>
    /// PropBar can destroy an icon in mid-drain, through ResetShoes or Dispose, so the tween is
    /// killed with it.
    /// </summary>
    protected override void OnDestroy() => shoesSeq?.Kill();
}
