namespace Engine.UI;

/// <summary>Fades a subtree and switches its presses off: alpha, interactable and blocking multiply down the tree.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>Whether the widgets below respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the widgets below take presses; when off, presses fall through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Start afresh instead of inheriting the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups from <paramref name="target"/> up let its widgets respond.</summary>
    public static bool AllowsInteraction(GameObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        }
        return true;
    }
}
