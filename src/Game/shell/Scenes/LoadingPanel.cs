using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Shell.Scenes;

/// <summary>The "Loading" caption shown while the game waits for the host: the text types itself in, over and over, on real time.</summary>
public sealed class LoadingPanel : Behaviour
{
    public Canvas? canvas;
    public Text? adjustText;
    public Text? loadingText;
    public Tween? animSeq;
    public float totalTime = 1f;
    public string textStr = LocalizedConstant.loading;

    /// <summary>The labels are wired after the component is added, so the first showing starts here.</summary>
    protected override void Start()
    {
        textStr = LocalizedConstant.loading;
        if (adjustText is not null)
            adjustText.Value = LocalizedText.Text(textStr);
        if (animSeq is null)
            Restart();
    }

    /// <summary>Starts the typing again, with the text localised afresh.</summary>
    public void Restart()
    {
        animSeq?.Kill();
        animSeq = null;
        if (loadingText is null)
            return;
        animSeq = loadingText.TextTo(LocalizedText.Text(textStr), totalTime).SetEase(Ease.Linear).SetLoops(-1).SetRealTime();
    }

    protected override void OnDestroy()
    {
        animSeq?.Kill();
        animSeq = null;
    }
}
