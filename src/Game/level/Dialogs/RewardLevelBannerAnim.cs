/*
 * Drives a banner that shows the current level's number and removes itself. ShowAnim resets the
 * alphas, then builds one sequence kept in animSeq, whose completion destroys the banner's object.
 * OnDestroy kills that sequence if the object goes sooner.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The boss or reward banner: it glows in and out on game time, then goes away.</summary>
public sealed class RewardLevelBannerAnim : Behaviour
{
    public CanvasGroup? allCanvasGroup;
    public Image? yellowImage;
    public Image? blackImage;
    public Outline? textOutline;
    public Outline? levelTextOutline;
    public Text? levelText;
    public Sequence? animSeq;

    /// <summary>Plays once: a wait, three soft pulses, a fade; then the banner is destroyed.</summary>
    public void ShowAnim()
    {
        if (allCanvasGroup is not null)
            allCanvasGroup.Alpha = 0f;
        yellowImage?.SetAlpha(1f);
        blackImage?.SetAlpha(1f);
        foreach (var outline in new[] { textOutline, levelTextOutline })
        {
            if (outline is not null)
                outline.EffectColor = outline.EffectColor.WithAlpha(1f);
        }
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LevelStartAnimDialog.LevelKey, GameData.CurrentLevel);
        // A sequence still running from an earlier call would otherwise destroy the banner partway
        // through this one.
        animSeq?.Kill();
        var sequence = new Sequence().SetTarget(GameObject).AppendInterval(0.6f);
        if (allCanvasGroup is { } group)
        {
            // Three yoyo legs of 0.5 s run 0.95 to 0.75, back to 0.95, and end at 0.75, so the
            // second callback lifts the alpha to 0.95 before the last fade.
            sequence.AppendCallback(() => group.Alpha = 0.95f)
                .Append(group.FadeTo(0.75f, 0.5f).SetLoops(3, LoopType.Yoyo))
                .AppendCallback(() => group.Alpha = 0.95f)
                .Append(group.FadeTo(0f, 0.25f).SetEase(Ease.InSine));
        }
        // Joined after the group's last Append, so the outlines fade during the same 0.25 s.
        foreach (var outline in new[] { textOutline, levelTextOutline })
        {
            if (outline is not null)
                sequence.Join(outline.FadeTo(0f, 0.25f));
        }
        animSeq = sequence.AppendInterval(0.25f).OnComplete(() =>
        {
            GameObject.SetActive(false);
            Destroy(GameObject);
        });
    }

    protected override void OnDestroy() => animSeq?.Kill();
}
