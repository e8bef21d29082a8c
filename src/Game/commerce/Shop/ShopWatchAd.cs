/*
 * Runs a caller's action when its button is pressed. The click reads the action at that moment, so
 * SetData may come before or after Awake, and a click without an action does nothing.
 */
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>A plain watch-video row: its button runs the action it was given.</summary>
public sealed class ShopWatchAd : Behaviour
{
    public const string StartText = "60";

    public Button? watchButton;
    public Text? numText;
    public Action? watchAction;

    protected override void Awake() => Bind(watchButton, OnWatchADButtonClick);

    protected override void Start()
    {
        if (numText is not null)
            numText.Value = StartText;
    }

    public void SetData(Action action) => watchAction = action;

    public void OnWatchADButtonClick() => watchAction?.Invoke();

    public void ShowButton() => SetUsable(true);

    public void HideButton() => SetUsable(false);

    /// <summary>
    /// Changes only whether the button reacts; HideButton leaves the object active.
    /// </summary>
    private void SetUsable(bool usable)
    {
        if (watchButton is not null)
            watchButton.Interactable = usable;
    }
}
