using Engine;
using Game.Core.Framework;

namespace Game.Level;

/// <summary>A respawn button: the hero comes back and the button's panel goes.</summary>
public sealed class UIFinish : Behaviour
{
    /// <summary>The panel hidden once pressed: the first one found on this object or above it.</summary>
    public UIFinish? panel;

    protected override void Awake() => panel = GameObject.GetComponentInParent<UIFinish>();

    public void OnClick()
    {
        Quellin.Event.Post((int)GameEventIDs.PLAYER_RESPAWN);
        panel?.GameObject.SetActive(false);
    }
}
