namespace Game.Shell.Buttons;

/// <summary>The video button where no economy plays videos: its twin stands in for it, as when no video is ready.</summary>
public sealed class NoVideoButton : VideoButton
{
    private bool shown = true;

    protected override void Start() => ShowTwin();

    public override void SetActive(bool active)
    {
        shown = active;
        ShowTwin();
    }

    private void ShowTwin()
    {
        GameObject.SetActive(false);
        unVideoButton?.GameObject.SetActive(shown);
    }
}
