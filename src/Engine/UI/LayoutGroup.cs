namespace Engine.UI;

/// <summary>
/// Places and sizes the active children of its rectangle (those not ignoring layout), and reports the
/// size they need to its own parent's layout and to a fitter.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutController
{
    private readonly List<RectTransform> _rectChildren = new();
    private float _totalMinX;
    private float _totalPreferredX;
    private float _totalFlexibleX;
    private float _totalMinY;
    private float _totalPreferredY;
    private float _totalFlexibleY;

    public RectOffset Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public float MinWidth => _totalMinX;

    public float PreferredWidth => _totalPreferredX;

    public float FlexibleWidth => _totalFlexibleX;

    public float MinHeight => _totalMinY;

    public float PreferredHeight => _totalPreferredY;

    public float FlexibleHeight => _totalFlexibleY;

    public int LayoutPriority => 0;

    /// <summary>The children taking part, as of the last calculation.</summary>
    protected List<RectTransform> RectChildren => _rectChildren;

    public virtual void CalculateLayoutInputHorizontal()
    {
        _rectChildren.Clear();
        var rect = RectTransform;
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform child && child.GameObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(child))
                _rectChildren.Add(child);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMinX = totalMin;
            _totalPreferredX = totalPreferred;
            _totalFlexibleX = totalFlexible;
        }
        else
        {
            _totalMinY = totalMin;
            _totalPreferredY = totalPreferred;
            _totalFlexibleY = totalFlexible;
        }
    }

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMinX : _totalMinY;

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferredX : _totalPreferredY;

    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexibleX : _totalFlexibleY;

    /// <summary>0, 0.5 or 1: where along an axis the children gather (y measured from the top).</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>The start of a block of <paramref name="requiredSpaceWithoutPadding"/> along an axis, after padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var padding = Padding;
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        var available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        var surplus = available - required;
        return (axis == 0 ? padding.Left : padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child <paramref name="position"/> in from the left (x) or top (y) edge, with a size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
        => child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, position, size);

    /// <summary>Places a child <paramref name="position"/> in from the left (x) or top (y) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position)
        => child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, position, axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y);
}
