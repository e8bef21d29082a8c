using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Meta.PreLevel;

/// <summary>A bubble with a title and a text: it springs open, stays a moment, slides off to the right and closes itself.</summary>
public sealed class SkillTipDialog : DialogBase<SkillTipDialogContext>
{
    public const float OffScreenX = 4000f;

    public RectTransform? bg;
    public Text? skillTitle;
    public Text? skillTip;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (skillTitle is not null)
            skillTitle.Value = selfContext?.skillTitlt ?? "";
        if (skillTip is not null)
            skillTip.Value = selfContext?.skillTip ?? "";
    }

    /// <summary>On game time, so a paused level holds the tip where it is.</summary>
    public override Sequence? GetShowAnimation(bool showStyle)
    {
        if (bg is null)
            return null;
        bg.GameObject.SetActive(true);
        bg.LocalScale = new Vector3(1.5f, 0f, 0f);
        var squash = new Vector3(0.7f, 1.1f, 0f);
        var sequence = new Sequence().SetTarget(GameObject);
        sequence.Append(bg.ScaleTo(squash, 0.2f))
            .Append(bg.ScaleTo(new Vector3(1f, 1f, 0f), 0.2f))
            .AppendInterval(0.6f)
            .AppendInterval(1f)
            .Append(bg.ScaleTo(squash, 0.2f))
            .Append(bg.LocalMoveXTo(OffScreenX, 0.3f))
            .AppendCallback(() => Close(true));
        return sequence;
    }
}
