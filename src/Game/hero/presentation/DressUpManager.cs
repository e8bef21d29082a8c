using Engine;

namespace Game.Hero.Presentation;

/// <summary>
/// Dresses a character from interchangeable parts (hair, clothes, gloves, underwear): on its first frame
/// the selected part of each kind is drawn on the shared skeleton as one layered figure.
/// </summary>
public sealed class DressUpManager : Behaviour
{
    public GameObject?[]? Hairs;
    public GameObject?[]? Clothes;
    public GameObject?[]? Gloves;
    public GameObject?[]? Unders;
    public int hairIndex;
    public int clothIndex;
    public int gloveIndex;
    public int underIndex;
    public List<Transform> bones = new();
    public GameObject? rootBone;

    /// <summary>The figure built last.</summary>
    public FigureRenderer? Figure { get; private set; }

    /// <summary>
    /// Binds every layer of the selected parts to the skeleton bone of its name (a layer whose bone is missing
    /// is left out) and draws them all in one new renderer in place of any before it.
    /// </summary>
    public void BuildPlayer()
    {
        bones.Clear();
        var skeleton = new List<Transform>();
        rootBone?.GetComponentsInChildren(skeleton, includeInactive: true);
        var parts = new List<FigurePart>();
        Collect(Hairs, hairIndex, parts);
        Collect(Clothes, clothIndex, parts);
        Collect(Gloves, gloveIndex, parts);
        Collect(Unders, underIndex, parts);
        var order = 0;
        if (GetComponent<FigureRenderer>() is { } old)
        {
            order = old.SortingOrder;
            DestroyImmediate(old);
        }
        Figure = GameObject.AddComponent<FigureRenderer>();
        Figure.SortingOrder = order;
        Figure.rootBone = rootBone?.Transform;
        foreach (var part in parts)
            Figure.Bind(part, skeleton, bones);
    }

    protected override void Start()
    {
        bones = new List<Transform>();
        BuildPlayer();
    }

    // The selected entry's parts on its active children; an empty array or a missing entry adds none.
    private static void Collect(GameObject?[]? options, int index, List<FigurePart> into)
    {
        if (options is null || index < 0 || index >= options.Length || options[index] is not { } entry)
            return;
        var found = new List<FigurePart>();
        entry.GetComponentsInChildren(found);
        foreach (var part in found)
        {
            if (part.GameObject.ActiveInHierarchy)
                into.Add(part);
        }
    }
}
