namespace Engine.UI;

/// <summary>Told when a press lands on the element.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
