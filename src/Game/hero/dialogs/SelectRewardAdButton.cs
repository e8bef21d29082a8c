using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// A rewarded-video button of the level-skill dialogs: the button while an advert is ready, and its greyed twin
/// while none is. The advert bridge sets <see cref="AdvertReady"/> and calls <see cref="Grant"/> when the video has
/// paid out; the dialog binds its reward handler to <see cref="Rewarded"/>.
/// </summary>
public sealed class SelectRewardAdButton : Behaviour
{
    /// <summary>The button shown while an advert is ready, and the twin shown while none is.</summary>
    public Button? button;
    public GameObject? noAdvertView;

    /// <summary>The button's caption and the twin's.</summary>
    public Text? caption;
    public Text? noAdvertCaption;

    /// <summary>Whether an advert can be shown now; the desktop has none.</summary>
    public bool AdvertReady { get; private set; }

    /// <summary>Raised once per video that paid out.</summary>
    public readonly EngineEvent Rewarded = new();

    /// <summary>Both captions read the same.</summary>
    public void SetCaption(string text)
    {
        if (caption is not null)
            caption.Value = text;
        if (noAdvertCaption is not null)
            noAdvertCaption.Value = text;
    }

    /// <summary>Shows the button or its no-advert twin.</summary>
    public void SetAdvertReady(bool ready)
    {
        AdvertReady = ready;
        button?.GameObject.SetActive(ready);
        noAdvertView?.SetActive(!ready);
    }

    /// <summary>The video paid out: the dialog's reward runs.</summary>
    public void Grant() => Rewarded.Invoke();

    protected override void Awake() => SetAdvertReady(false);
}
