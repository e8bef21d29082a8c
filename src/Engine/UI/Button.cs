namespace Engine.UI;

/// <summary>A widget that raises its click listeners when pressed and released on it while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>The listeners of a click.</summary>
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsActive() || !IsInteractable())
            return;
        OnClick.Invoke();
    }
}
