using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell.Timing;

namespace Game.Hero.Presentation;

/// <summary>
/// The display's row of what the hero carries: speed shoes, the shield with its count, the protect cover,
/// extra lives and the other in-level skills. Icons fly in from the bar's centre; some fly out to the hero.
/// </summary>
public sealed class PropBar : MonoSingleton<PropBar>
{
    public const int Shoes = 1001;
    public const int Shield = 1004;
    public const int ProtectCover = 1006;
    public const int ExtraLife = 2004;
    public const int Blessing = 2005;
    public const int HolyWater = 2006;
    public const int Invisibility = 2010;
    public const float FlyOutSeconds = 1f;

    /// <summary>The owner of the pause a life-saving skill takes; an icon's fly-out to the hero releases it.</summary>
    public static readonly object ReviveFreeze = new();

    public Canvas? myCanvas;

    /// <summary>The template of one icon.</summary>
    public Template? propPrefab;

    public Dictionary<int, PlayerPropItem> propDic = new();

    /// <summary>The level's interface camera for the bar's canvas.</summary>
    public void SetCamera()
    {
        if (myCanvas is not null)
            myCanvas.WorldCamera = IHeroRoom.Current?.Camera?.uiCamera;
    }

    /// <summary>The shoes' icon goes at a level's start.</summary>
    public void ResetShoes()
    {
        if (!propDic.Remove(Shoes, out var shoes))
            return;
        if (shoes.Alive())
            Destroy(shoes.GameObject);
    }

    /// <summary>Every icon goes.</summary>
    public void Dispose()
    {
        foreach (var item in propDic.Values)
        {
            if (item.Alive())
                Destroy(item.GameObject);
        }
        propDic.Clear();
    }

    /// <summary>Shows a prop's icon, making it on its first use.</summary>
    public void AddNewProp(int id)
    {
        if (propDic.TryGetValue(id, out var existing) && existing.Alive())
        {
            existing.AddNewProp(id);
            return;
        }
        if (propPrefab is null || Transform.ChildCount == 0)
            return;
        var item = GameObject.Instantiate(propPrefab, Transform.GetChild(0)).GetComponent<PlayerPropItem>();
        if (item is null)
            return;
        propDic.Remove(id);
        item.AddNewProp(id);
        propDic[id] = item;
    }

    /// <summary>A prop used up: the shield and cover hide; lives, blessing and holy water fly to the hero.</summary>
    public void RemoveNewProp(int id)
    {
        if (!propDic.TryGetValue(id, out var item) || !item.Alive())
            return;
        switch (id)
        {
            case Shield:
            case ProtectCover:
                Hide(item);
                break;
            case ExtraLife:
            case Blessing:
            case HolyWater:
                FlyOut(item);
                break;
        }
    }

    /// <summary>The shield's count; at 0 the shield goes.</summary>
    public void UpdateShieldCount(int count)
    {
        if (!propDic.TryGetValue(Shield, out var shield) || shield.progressText is null)
            return;
        shield.progressText.Value = count.ToString(CultureInfo.InvariantCulture);
        shield.progressText.GameObject.SetActive(count != 0);
        if (count == 0)
            RemoveNewProp(Shield);
    }

    /// <summary>The hero's place on screen inside the bar's rectangle, from its centre.</summary>
    public Vector2 GetHeroScreenPoint()
    {
        if (Transform is not RectTransform bar || IHeroRoom.Current?.player is not { } hero || IHeroRoom.Current?.Camera?.playerCamera is not { } camera)
            return Vector2.Zero;
        var v = camera.WorldToViewportPoint(hero.Transform.Position);
        return new Vector2(bar.Rect.Width * v.X - bar.Rect.Width / 2f, bar.Rect.Height * v.Y - bar.Rect.Height / 2f);
    }

    private static void Hide(PlayerPropItem item)
    {
        if (item.canvasGroup is not null)
            item.canvasGroup.Alpha = 0f;
        item.GameObject.SetActive(false);
    }

    private void FlyOut(PlayerPropItem item)
    {
        if (propPrefab is null)
            return;
        var copy = GameObject.Instantiate(propPrefab, Transform);
        copy.Transform.Position = item.Transform.Position;
        if (copy.GetComponent<PlayerPropItem>() is { propImage: { } picture })
            picture.Sprite = item.propImage?.Sprite;
        var end = GetHeroScreenPoint();
        Hide(item);
        copy.Transform.LocalMoveTo(new Vector3(end, 0f), FlyOutSeconds).SetEase(Ease.OutBack).SetRealTime().OnComplete(() =>
        {
            Destroy(copy);
            TimeScaleArbiter.Release(ReviveFreeze);
        });
    }
}
