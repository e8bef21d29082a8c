namespace Engine.UI;

/// <summary>Something that tells layout groups its minimum, preferred and flexible size (-1: no say).</summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Among an object's elements, the highest priority with a say wins.</summary>
    int LayoutPriority { get; }

    /// <summary>Called bottom-up before widths are read.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Called bottom-up, after widths are set, before heights are read.</summary>
    void CalculateLayoutInputVertical();
}
