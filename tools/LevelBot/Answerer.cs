using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Meta.Bounty;
using Game.Meta.RateUs;
using Game.Shell.Dialogs;

namespace LevelBot;

/// <summary>
/// What a level puts in front of the player besides the room, answered as a player answers it, by a press on the
/// screen: a hint's callout is pressed away, the first level's dot is tapped, an advert prop's offer is paid with
/// gems (there is no video on the desktop), the weak hero's heal is taken free or for gems, the merchant is
/// refused, a rating prompt is declined and a bounty level's finish screen is continued from.
/// </summary>
public sealed class Answerer(Finger finger, TextWriter? trace)
{
    /// <summary>An advert prop's offer costs this many gems.</summary>
    public const int PropGems = 5;

    /// <summary>Frames to let a screen settle before its button is pressed, and to wait when it is not ready.</summary>
    public const int SettleFrames = 6;

    /// <summary>Answers one thing on screen if there is one; false when nothing waited for an answer.</summary>
    /// <remarks>
    /// A hint can come up under a dialog (a piece nears the hero while an offer opens): whichever button a press
    /// reaches is pressed, and while none is reachable yet (a button still popping in) the frames run.
    /// </remarks>
    public bool Answer()
    {
        var callout = GameHUD.Instance?.GetComponentInChildren<GuidePanel>();
        if (callout is not null && Press(callout.closeButton, $"hint {callout.CurGuideId} pressed away"))
            return true;
        if (GameHUD.Instance?.GetComponentInChildren<PropGuide>() is { canClose: true } hint)
        {
            finger.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            return Said($"prop hint pressed away ({hint.GameObject.Name})");
        }
        var dialog = Top();
        if (dialog is not null && AnswerDialog(dialog))
            return true;
        if (callout is null && dialog is null)
            return Tutorial() || Hold();
        if (dialog is not null && !Known(dialog))
            return false;
        finger.Rest(1);
        return true;
    }

    private bool AnswerDialog(DialogBase dialog) => dialog switch
    {
        VideoPropDialog offer => Press(UnitManager.GetDiamonds() >= PropGems ? offer.expendDiamondBtn : offer.closeButton, "advert prop paid with gems"),
        GameAddHpDialog heal => Press(heal.freeButton is { } free && free.GameObject.ActiveInHierarchy ? free : heal.diamondButton, "weak start healed"),
        BusinessmanDialog merchant => merchant.closeCanvasGroup is { Alpha: >= 1f } && Press(merchant.closeBtn, "merchant refused"),
        RateUsDialog rating => Press(rating.closeButton, "rating prompt closed"),
        RateUsFor5StarDialog store => Press(store.cancelButton, "store prompt declined"),
        LevelFinishTargetDialog finish => Press(finish.continueBtn, "bounty finish continued"),
        _ => false,
    };

    private static bool Known(DialogBase? dialog) =>
        dialog is VideoPropDialog or GameAddHpDialog or BusinessmanDialog or RateUsDialog or RateUsFor5StarDialog or LevelFinishTargetDialog;

    // On the first level the hero goes only where the tutorial's dot is: it is tapped whenever it shows with the
    // hero standing ready, and otherwise the frames run.
    private bool Tutorial()
    {
        if (GameHUD.Instance?.guide is not { } guide)
            return false;
        if (guide.dot is { } dot && dot.GameObject.ActiveInHierarchy && RoomManager.Instance?.player is { } hero && !hero.GetMoving()
            && hero.aiPath is { Enabled: true })
        {
            finger.Tap(dot.ScreenCenter());
            return Said($"tutorial dot {guide.clickCount} tapped");
        }
        finger.Rest(1);
        return true;
    }

    // Standing on a wanted advert prop that is held for a second: the hero stays put until its offer opens, unless a
    // monster comes for it, when the pilot fights on and the prop waits.
    private bool Hold()
    {
        if (RoomManager.Instance is not { adProp: { isTrigger: true } prop } room || AdProp.IsImmediate(prop.myType) || !prop.Alive() || !Pilot.Wanted(prop.myType, room.player!) || Pilot.Hunted(room))
            return false;
        finger.Rest(1);
        return true;
    }

    // A button pressed at its place once a press there reaches it: shown, taking presses, grown in and not under another screen.
    private bool Press(Button? button, string what)
    {
        if (!Reachable(button))
            return false;
        finger.Rest(SettleFrames);
        if (!Reachable(button))
            return false;
        finger.Tap(((RectTransform)button!.Transform).ScreenCenter());
        return Said(what);
    }

    private static bool Reachable(Button? button)
    {
        if (button is null || !button.GameObject.ActiveInHierarchy || !button.IsInteractable())
            return false;
        var hit = UISystem.Current?.Raycast(((RectTransform)button.Transform).ScreenCenter(), out _);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (t == button.Transform)
                return true;
        }
        return false;
    }

    private bool Said(string what)
    {
        trace?.WriteLine(what);
        return true;
    }

    private static DialogBase? Top() => DialogController.Dialogs.Count > 0 ? DialogController.Dialogs[^1] : null;
}
