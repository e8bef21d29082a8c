namespace Engine.UI;

/// <summary>Told when a press is released on the element it landed on.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
