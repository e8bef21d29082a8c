namespace Engine.UI;

/// <summary>Told when a drag is released.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
