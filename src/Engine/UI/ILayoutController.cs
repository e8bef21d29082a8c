namespace Engine.UI;

/// <summary>Something that sets sizes and places: its own (a fitter) or its children's (a layout group).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
