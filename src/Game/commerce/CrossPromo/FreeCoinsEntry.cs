using Engine;
using Engine.UI;

namespace Game.Commerce.CrossPromo;

/// <summary>The home screen's button to the cross-promotion reward list; shown only while the list is offered.</summary>
public sealed class FreeCoinsEntry : Behaviour
{
    public Button? button;

    protected override void Awake() => Bind(button, OnEntryClicked);

    protected override void Start() => GameObject.SetActive(TransferFlowAdManager.IsHomeEntryShowTrfAd());

    public void OnEntryClicked()
    {
        TransFlowAdListDialog.ShowDialog();
        TrfAdLog.LogTrfRwdAdEntryClick(TrfAdLog.TYPE_HOME_ENTRY);
    }
}
