using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Shell.Dialogs;
using Model;
using Quellin;
using Event = Quellin.Event;

namespace Game.Hero.Dialogs;

/// <summary>
/// A level-up choice as three slot reels of level-up buffs: the reels stop one after another, each becomes
/// pressable as it stops, and pressing one gives its buff and closes the view.
/// </summary>
public sealed class BuffSelectOverView : DialogBase<BuffSelectContent>
{
    public const int Reels = 3, PerReel = 3;
    public const float ScaleSeconds = 0.5f, FadeSeconds = 0.25f;

    public RectTransform? view;
    public RandomBuffItem[] randomBuffItems = Array.Empty<RandomBuffItem>();
    public List<BuffModel> buffs_1 = new();
    public List<BuffModel> buffs_2 = new();
    public List<BuffModel> buffs_3 = new();

    private bool picked;

    /// <summary>Fills and starts the reels; the context is not read.</summary>
    public override void SetContext(DialogContext? context)
    {
        var drawn = BuffManager.Instance.GetRandomBuffModels(Reels * PerReel, SkillStairsType.LevelUp);
        var lists = new[] { buffs_1, buffs_2, buffs_3 };
        for (var k = 0; k < Reels; k++)
        {
            lists[k].Clear();
            lists[k].AddRange(drawn.Skip(k * PerReel).Take(PerReel));
            if (k < randomBuffItems.Length)
                randomBuffItems[k].Init(lists[k], k, Rng.Shared.Range(0, PerReel), OnPicked);
        }
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var group = GetComponent<CanvasGroup>() ?? view?.GameObject.GetComponent<CanvasGroup>();
        group?.Alpha = 0f;
        var sequence = NewSequence().AppendInterval(SetShowDelay());
        if (view is not null)
        {
            view.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
            sequence.Append(view.ScaleTo(OriginalScaleValue, ScaleSeconds).SetEase(Ease.OutBack));
        }
        if (group is not null)
            sequence.Join(group.FadeTo(1f, FadeSeconds));
        return sequence;
    }

    public override void Dispose()
    {
        foreach (var reel in randomBuffItems)
            reel.Dispose();
        Event.Post((int)GameEventIDs.Select_Buff_Close);
        ReleaseGameTime();
        base.Dispose();
    }

    // One pick only: the first reel pressed closes the view before the others can answer.
    private void OnPicked()
    {
        if (picked)
            return;
        picked = true;
        foreach (var reel in randomBuffItems)
            reel.Dispose();
        Close(true);
    }
}
