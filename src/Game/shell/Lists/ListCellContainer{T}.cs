using Engine;

namespace Quellin.List;

/// <summary>A placeholder that holds a cell of type T or none.</summary>
public abstract class ListCellContainer<T> : ListCellContainer where T : ListCell
{
    private T? element;

    /// <summary>The cell held; a cell let go is parked, inactive, under the root, and a new one is moved in and shown.</summary>
    public T? Element
    {
        get => element;
        set
        {
            if (ReferenceEquals(value, element))
                return;
            if (element.Alive())
            {
                element!.Transform.SetParent(Transform.Root, worldPositionStays: false);
                element.GameObject.SetActive(false);
            }
            element = value;
            if (element is not null)
            {
                element.Transform.SetParent(Transform, worldPositionStays: false);
                element.GameObject.SetActive(true);
            }
        }
    }
}
