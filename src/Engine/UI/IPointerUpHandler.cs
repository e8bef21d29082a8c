namespace Engine.UI;

/// <summary>Told when the press that landed on the element is released (wherever).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
