namespace Engine.UI;

/// <summary>
/// Runs layout over a tree: widths first (sizes gathered bottom-up, then set top-down), then heights,
/// so a text's height can follow the width its group gave it.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root)
    {
        if (!root.GameObject.ActiveInHierarchy)
            return;
        Calculate(root, 0);
        Set(root, 0);
        Calculate(root, 1);
        Set(root, 1);
    }

    private static void Calculate(Transform node, int axis)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.ActiveInHierarchy)
                Calculate(child, axis);
        }
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element and Behaviour { IsActiveAndEnabled: true })
            {
                if (axis == 0)
                    element.CalculateLayoutInputHorizontal();
                else
                    element.CalculateLayoutInputVertical();
            }
        }
    }

    private static void Set(Transform node, int axis)
    {
        var components = node.GameObject.Components;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || components[i] is not Behaviour { IsActiveAndEnabled: true })
                    continue;
                // Fitters size their own rectangle before the groups on the same object place children in it.
                if ((controller is ILayoutSelfController) != (pass == 0))
                    continue;
                if (axis == 0)
                    controller.SetLayoutHorizontal();
                else
                    controller.SetLayoutVertical();
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.ActiveInHierarchy)
                Set(child, axis);
        }
    }
}
