/*
 * Each layout call asks LayoutUtility for the minimum or preferred size along its axis and applies
 * it to this object's own rectangle.
 */
namespace Engine.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size (a text's, a layout group's).</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    public enum FitMode
    {
        /// <summary>
        /// The zero value, so a new fitter leaves both axes alone until a fit is set.
        /// </summary>
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    public void SetLayoutHorizontal() => Fit(0, HorizontalFit);

    public void SetLayoutVertical() => Fit(1, VerticalFit);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
            return;
        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        // The cast relies on RectTransform.Axis numbering horizontal 0 and vertical 1.
        rect.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }
}
