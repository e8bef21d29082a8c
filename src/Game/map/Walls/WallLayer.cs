using System.Numerics;
using Engine;

namespace Game.Map.Walls;

/// <summary>
/// One nine-grid layer of a wall: four quarter renderers that pick corner, edge, middle or inner-corner art
/// from the neighbours, and a middle panel that shrinks away from open sides so adjoining walls read as one mass.
/// </summary>
public class WallLayer : Behaviour
{
    public PixelImage? LT, T, RT, LM, M, RM, LB, B, RB, LTI, RTI, LBI, RBI;
    public SpriteRenderer? LTRender, RTRender, LBRender, RBRender;
    public SpriteRenderer? panel;

    /// <summary>Share of the panel cut away on an open side.</summary>
    public float panelBord = 0.13f;

    public Vector2 normalPanelSize = new(1.01f, 1.01f);
    public Vector2 originPanelSize = new(1.01f, 1.01f);

    protected override void Awake()
    {
        if (panel is not null)
            originPanelSize = panel.Size;
    }

    public void ApplyJiugongge(bool up, bool down, bool left, bool right, bool ul, bool ur, bool dl, bool dr)
    {
        if (panel is null)
            return;
        panel.Size = originPanelSize;
        panel.Transform.LocalPosition = Vector3.Zero;
        Show(LTRender, up ? Side(left, ul, LM, M, LTI) : left ? T : LT);
        Show(RTRender, up ? Side(right, ur, RM, M, RTI) : right ? T : RT);
        Show(LBRender, down ? Side(left, dl, LM, M, LBI) : left ? B : LB);
        Show(RBRender, down ? Side(right, dr, RM, M, RBI) : right ? B : RB);
        var p = panelBord;
        var (w, h) = (originPanelSize.X, originPanelSize.Y);
        var height = h;
        var shift = Vector3.Zero;
        if (up && !down)
        {
            height = h * (1f - p);
            shift.Y = p / 2f;
        }
        else if (down && !up)
        {
            height = h * (1f - p);
            shift.Y = -p / 2f;
        }
        else if (!up && !down)
        {
            height = h * (1f - 2f * p);
        }
        if (height != h)
        {
            originPanelSize = new Vector2(w, height);
            h = height;
        }
        panel.Transform.LocalPosition = shift;
        panel.Size = new Vector2(w, h);
        if (left && right)
            return;
        var width = w * (1f - (left || right ? p : 2f * p));
        if (right && !left)
            shift.X = p / 2f;
        else if (left && !right)
            shift.X = -p / 2f;
        panel.Transform.LocalPosition = shift;
        panel.Size = new Vector2(width, h);
        originPanelSize = new Vector2(width, h);
    }

    /// <summary>Back to a fresh layer's full panel.</summary>
    public void ResetPanel()
    {
        originPanelSize = normalPanelSize;
        if (panel is null)
            return;
        panel.Size = normalPanelSize;
        panel.Transform.LocalPosition = Vector3.Zero;
    }

    // With a wall on the quarter's vertical side: an edge when the horizontal side is open, the middle when
    // the diagonal is filled too, an inner corner when only the diagonal is open.
    private static PixelImage? Side(bool sideward, bool diagonal, PixelImage? edge, PixelImage? middle, PixelImage? inner) =>
        !sideward ? edge : diagonal ? middle : inner;

    private static void Show(SpriteRenderer? renderer, PixelImage? sprite)
    {
        if (renderer is not null)
            renderer.Sprite = sprite;
    }
}
