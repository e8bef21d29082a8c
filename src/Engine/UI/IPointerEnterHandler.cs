namespace Engine.UI;

/// <summary>Told when the pointer comes over the element.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
