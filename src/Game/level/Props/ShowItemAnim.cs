using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Audio;

namespace Game.Level;

/// <summary>Flies a health item's icon from where it was used in the room to the display's health bar, which then refreshes.</summary>
public sealed class ShowItemAnim : Behaviour
{
    public const float RiseSeconds = 0.6f;
    public const float Rise = 20f;
    public const float WaitSeconds = 0.2f;
    public const float FlySeconds = 0.85f;

    public RectTransform? parentRect;

    /// <summary>The template of one flying icon.</summary>
    public Template? addHpItemPre;

    public List<Sequence> animSeqList = new();

    /// <summary>The icon pops up over <paramref name="from"/>, then flies to <paramref name="to"/> (a point of the display) and heals the display.</summary>
    public void PlayItemAddHpAnim(Vector3 from, Vector3 to, Sprite? sprite)
    {
        if (addHpItemPre is null || parentRect is null || Transform is not RectTransform self || LabelPlacement.LevelCamera is not { } camera)
            return;
        if (GameObject.Instantiate(addHpItemPre, parentRect).Transform is not RectTransform icon)
            return;
        if (icon.GameObject.GetComponent<Image>() is { } image)
            image.Sprite = sprite;
        icon.AnchoredPosition = LabelPlacement.FromCorner(self, camera, from);
        icon.LocalScale = new Vector3(0f, 0f, 1f);
        icon.GameObject.SetActive(true);
        var sequence = new Sequence().SetTarget(this);
        sequence.Append(icon.AnchorMoveYTo(icon.AnchoredPosition.Y + Rise, RiseSeconds).SetEase(Ease.OutBack))
            .Join(icon.ScaleTo(1f, RiseSeconds).SetEase(Ease.OutBack))
            .AppendInterval(WaitSeconds)
            .Append(icon.MoveTo(to, FlySeconds).SetEase(Ease.InBack))
            .OnComplete(() =>
            {
                if (AudioController.Instance.Alive())
                    AudioController.Instance!.PlaySound(SoundConstant.Player_Add_Hp, 1f);
                GameHUD.Instance?.ChangeHp();
                Destroy(icon.GameObject);
                animSeqList.Remove(sequence);
                RoomManager.ClearAdProp();
            });
        animSeqList.Add(sequence);
    }

    public void Dispose()
    {
        foreach (var sequence in animSeqList)
            sequence.Kill();
        animSeqList.Clear();
    }
}
