/*
 * Covers the screen with a row of slats and uncovers it by turning each about its vertical axis.
 * Initialize creates the slats and must come first, since OnEnter and OnExit only animate what is
 * in cells. OnEnter turns them from edge-on to face-on, first slat to last; OnExit turns them
 * back, last to first. Each kills the running tween before building its own sequence, whose end
 * calls the matching completion method.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Transitions;

/// <summary>Venetian blinds: tall slats across a tilted container turn edge-on to open and face-on to close, one after another.</summary>
public class BlindTransition : TransitionBase
{
    public const float DefaultCellSize = 200f;
    public const float Stagger = 0.02f;
    public const float TurnSeconds = 0.5f;

    public RectTransform? container;
    public float cellSize = DefaultCellSize;
    public float rotation;
    public Template? cellPrefab;
    public Image[] cells = Array.Empty<Image>();

    public override void Initialize()
    {
        var box = container ?? Transform as RectTransform;
        // Without a box, a slat template or a positive cell size no slats are made, and the size
        // check also guards the division below.
        if (box is null || cellPrefab is null || cellSize <= 0f)
            return;
        // The diagonal is the longest span at any tilt, so it serves as both slat length and total
        // width to fill. A 1080 by 1920 box gives about 2203, hence 12 slats of 200.
        var diagonal = box.Rect.Size.Length();
        var n = (int)MathF.Ceiling(diagonal / cellSize);
        cells = new Image[n];
        for (var i = 0; i < n; i++)
        {
            var made = GameObject.Instantiate(cellPrefab, box);
            var rect = (RectTransform)made.Transform;
            rect.SizeDelta = new Vector2(cellSize, diagonal);
            // Centres the row on the anchor: 12 slats of 200 run from -1100 to 1100.
            rect.AnchoredPosition = new Vector2((i + 0.5f) * cellSize - cellSize * n / 2f, 0f);
            cells[i] = made.GetComponent<Image>() ?? made.AddComponent<Image>();
        }
        box.LocalEulerAngles = new Vector3(0f, 0f, rotation);
    }

    public override void OnEnter()
    {
        KillTween();
        GameObject.SetActive(true);
        var s = NewSequence();
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i].Transform;
            cell.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            // Starts overlap: with 12 slats the last begins at 0.22 s and ends at 0.72 s.
            s.Insert(i * Stagger, cell.LocalRotateTo(Vector3.Zero, TurnSeconds, RotateMode.Beyond360));
        }
        s.OnComplete(OnEnterComplete);
    }

    public override void OnExit()
    {
        KillTween();
        var s = NewSequence();
        var n = cells.Length;
        for (var k = 0; k < n; k++)
        {
            var cell = cells[n - 1 - k].Transform;
            cell.LocalEulerAngles = Vector3.Zero;
            s.Insert(k * Stagger, cell.LocalRotateTo(new Vector3(0f, 90f, 0f), TurnSeconds, RotateMode.Beyond360));
        }
        s.OnComplete(OnExitComplete);
    }

    /// <summary>Hides the blinds before telling the user they are open.</summary>
    public override void OnExitComplete()
    {
        GameObject.SetActive(false);
        base.OnExitComplete();
    }
}
