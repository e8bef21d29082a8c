namespace Engine.UI;

/// <summary>Told when a drag moves.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
