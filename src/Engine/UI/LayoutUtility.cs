/*
 * Answers size questions about one rectangle by scanning its object's components afresh on each
 * call, so nothing is cached between calls. The axis getters take 0 for width and treat any other
 * value as height, then hand over to the named getters. Those each pick a property and end in Get,
 * which settles between competing components. IsIgnored is a separate scan that yields a yes or no
 * instead of a size.
 */
namespace Engine.UI;

/// <summary>Reads the layout sizes of an element: for each, the highest-priority answer among its components.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth, 0f);

    /// <summary>
    /// Minimum and preferred come from separate scans, so different components may supply them. The
    /// larger wins: a minimum of 50 with a preferred width of 30 gives 50.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), Get(rect, Property.PreferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), Get(rect, Property.PreferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight, 0f);

    /// <summary>Whether the element takes part in its parent's layout group.</summary>
    public static bool IsIgnored(RectTransform rect)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // One active ignorer is enough; a disabled one has no say.
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } and Behaviour { IsActiveAndEnabled: true })
                return true;
        }
        return false;
    }

    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    private static float Get(RectTransform rect, Property property, float fallback)
    {
        var components = rect.GameObject.Components;
        var priority = int.MinValue;
        var result = fallback;
        for (var i = 0; i < components.Count; i++)
        {
            // Only a disabled or inactive Behaviour is passed over; a layout element that is not a
            // Behaviour still counts.
            if (components[i] is not ILayoutElement element || components[i] is Behaviour { IsActiveAndEnabled: false })
                continue;
            var value = property switch
            {
                Property.MinWidth => element.MinWidth,
                Property.PreferredWidth => element.PreferredWidth,
                Property.FlexibleWidth => element.FlexibleWidth,
                Property.MinHeight => element.MinHeight,
                Property.PreferredHeight => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            // A negative size means the component has no opinion, so it must not claim the
            // priority either.
            if (value < 0f)
                continue;
            // A higher priority replaces the result even with a smaller value, and equal
            // priorities keep the larger. Values 80 at priority 0, then 50 and 60 at priority 1,
            // give 60.
            if (element.LayoutPriority > priority)
            {
                priority = element.LayoutPriority;
                result = value;
            }
            else if (element.LayoutPriority == priority && value > result)
            {
                result = value;
            }
        }
        return result;
    }
}
