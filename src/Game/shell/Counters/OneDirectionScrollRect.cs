/*
 * Settles once per drag, when it begins, whether this scroll view or its ancestors handle it.
 * OnBeginDrag stores the choice in routeToParent, and OnDrag and OnEndDrag follow it, so the same
 * side gets the whole gesture. ToParents forwards events up the hierarchy.
 */
using Engine;
using Engine.UI;

namespace Game.Shell.Counters;

/// <summary>A scroll view that scrolls its own way only and hands drags the other way to the views around it.</summary>
public sealed class OneDirectionScrollRect : ScrollRect
{
    /// <summary>The current drag belongs to the surrounding views.</summary>
    public bool routeToParent;

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        // The direction is not known yet, so the ancestors and this view both prepare.
        ToParents<IInitializePotentialDragHandler>(h => h.OnInitializePotentialDrag(eventData));
        base.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        var dx = MathF.Abs(eventData.Delta.X);
        var dy = MathF.Abs(eventData.Delta.Y);
        // With only Vertical on, a delta of (8, 3) goes to the ancestors; (3, 8) and the tie (5,
        // 5) stay here.
        routeToParent = (!Horizontal && dx > dy) || (!Vertical && dx < dy);
        if (routeToParent)
            ToParents<IBeginDragHandler>(h => h.OnBeginDrag(eventData));
        else
            base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (routeToParent)
            ToParents<IDragHandler>(h => h.OnDrag(eventData));
        else
            base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (routeToParent)
            ToParents<IEndDragHandler>(h => h.OnEndDrag(eventData));
        else
            base.OnEndDrag(eventData);
    }

    private void ToParents<T>(Action<T> deliver) where T : class
    {
        var handlers = new List<T>();
        // Starting above this object keeps the view from receiving its own event again; the walk
        // continues past the first handler to the root.
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
        {
            handlers.Clear();
            parent.GameObject.GetComponents(handlers);
            foreach (var handler in handlers)
                deliver(handler);
        }
    }
}
