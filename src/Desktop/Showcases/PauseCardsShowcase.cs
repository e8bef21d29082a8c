using Engine.Tweens;
using Game.Core.Data;
using Game.Level;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The pause screen of a run that took five level skills: a card each, the second's bubble popped over it.</summary>
internal sealed class PauseCardsShowcase : DialogShowcase
{
    public override string Name => "pausecards";

    protected override void Open()
    {
        var taken = GameModelManager.Instance.ReadAllLevelSkillModel().Where((_, i) => i % 3 == 0).Take(5).ToList();
        DialogController.ShowDialog(PauseDialog.DialogId, new PauseDialogContext(taken), false, DialogShowOption.kStack);
        Tween.After(0.6f, () =>
        {
            if (DialogController.Dialogs.OfType<PauseDialog>().FirstOrDefault() is { buffItems.Count: > 1 } pause)
                pause.buffItems[1].ShowBubble();
        }).SetRealTime();
    }
}
