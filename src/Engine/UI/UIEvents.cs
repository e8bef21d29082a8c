namespace Engine.UI;

/// <summary>
/// Delivers pointer events to handlers: to one object, to the first object up the hierarchy that
/// handles the kind (bubbling), or to every ancestor (forwarding a drag to the views around).
/// </summary>
public static class UIEvents
{
    public static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnter = static (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> PointerExit = static (h, e) => h.OnPointerExit(e);
    public static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, e) => h.OnPointerClick(e);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializePotentialDrag = static (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);
    public static readonly Action<IScrollHandler, PointerEventData> Scroll = static (h, e) => h.OnScroll(e);

    /// <summary>Whether the object has a live handler of the kind.</summary>
    public static bool CanHandle<T>(GameObject target) where T : class, IEventSystemHandler
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T and Behaviour { IsActiveAndEnabled: true })
                return true;
        }
        return false;
    }

    /// <summary>The object itself or the nearest ancestor that handles the kind.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (CanHandle<T>(t.GameObject))
                return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls every live handler of the kind on the object; false when it has none.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (!target.Alive())
            return false;
        var components = target!.Components;
        var handled = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler and Behaviour { IsActiveAndEnabled: true })
            {
                handled = true;
                try
                {
                    call(handler, data);
                }
                catch (Exception e) when (e is not GameStepException)
                {
                    GameHost.Require().Report(e, components[i].ToString());
                }
            }
        }
        return handled;
    }

    /// <summary>Bubbles: runs the handlers of the first object up from <paramref name="start"/> that has any; that object, or none.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    /// <summary>Runs the handlers of every ancestor of <paramref name="from"/> (not itself), nearest first.</summary>
    public static void ExecuteOnAncestors<T>(GameObject from, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        for (var t = from.Transform.Parent; t is not null; t = t.Parent)
            Execute(t.GameObject, data, call);
    }
}
