using Engine;

namespace Game.Map.Terrain;

/// <summary>Switches off a piece's first child object: the marker art that only the layout editor shows.</summary>
public static class FirstChildHider
{
    public static void Hide(Transform piece)
    {
        if (piece.ChildCount > 0)
            piece.GetChild(0).GameObject.SetActive(false);
    }
}
