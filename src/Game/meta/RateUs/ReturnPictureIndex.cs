using Engine;
using Engine.UI;
using Game.Core.Host;

namespace Game.Meta.RateUs;

/// <summary>Announces a release of the pointer over its picture, so a prompt can tell where the player lifted the finger.</summary>
public sealed class ReturnPictureIndex : UIBehaviour, IPointerUpHandler
{
    public const string FirstClickedEvent = "WhereOrNotFirstClicked";

    public void OnPointerUp(PointerEventData eventData) => Reg.EventDispatcher.DispatchEvent(FirstClickedEvent);
}
