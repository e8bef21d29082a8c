namespace Quellin.List;

/// <summary>A cell view that shows one data row.</summary>
public abstract class ListCell<T> : ListCell
{
    public abstract void SetData(T data);
}
