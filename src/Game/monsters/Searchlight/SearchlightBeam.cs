using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;

namespace Game.Monsters.Searchlight;

/// <summary>
/// The searchlight's spot on the floor: a warm disc stopped by walls, with a bright rim, that flashes red when
/// it finds the hero. It is also the one place that says what the light reaches, so what is drawn lit is what is found.
/// </summary>
public sealed class SearchlightBeam : Behaviour
{
    public const int Rays = 120;
    public const float RimWidth = 0.1f;
    public const float FlashSeconds = 0.8f;

    public static readonly Color Warm = Color.FromHex("#fff4c2");
    public static readonly Color Found = Color.FromHex("#ff6a4d");

    public float radius = 2f;

    /// <summary>What stops the light: walls and the room's solid pieces.</summary>
    public int obstacleMask = LayerTool.GetWall() | LayerTool.ObstacleMask;

    public MeshRenderer? spot;
    public MeshRenderer? rim;

    private readonly Vector3[] _edge = new Vector3[Rays + 1];
    private readonly Vector3[] _rimVertices = new Vector3[(Rays + 1) * 2];
    private readonly int[] _rimTriangles = new int[Rays * 6];
    private readonly RaycastHit2D[] _hits = new RaycastHit2D[16];
    private float _flash;

    /// <summary>Whether the light falls on the point: inside the disc and with no wall between it and the centre.</summary>
    public bool Reaches(Vector3 point)
    {
        var centre = Transform.Position.XY();
        var offset = point.XY() - centre;
        var distance = offset.Length();
        if (distance > radius)
            return false;
        return distance <= 0f || Reach(centre, offset / distance, distance) >= distance;
    }

    /// <summary>Turns the spot red for a moment.</summary>
    public void Flash() => _flash = FlashSeconds;

    protected override void LateUpdate()
    {
        _flash = MathF.Max(0f, _flash - Time.DeltaTime);
        var centre = Transform.Position.XY();
        for (var i = 0; i <= Rays; i++)
        {
            var angle = i * MathF.Tau / Rays;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _edge[i] = new Vector3(direction * Reach(centre, direction, radius), 0f);
        }
        var tint = Color.Lerp(Warm, Found, _flash / FlashSeconds);
        spot?.Mesh.SetFan(Vector3.Zero, _edge, tint.WithAlpha(0.72f), tint.WithAlpha(0.38f));
        if (rim is not null)
            DrawRim(rim.Mesh, tint.WithAlpha(0.95f));
    }

    /// <summary>
    /// How far the light gets from the centre along a direction before a wall stops it. The light falls from above,
    /// so a wall the centre is over does not put it out: only walls it meets further on cast their shadow.
    /// </summary>
    private float Reach(Vector2 centre, Vector2 direction, float length)
    {
        var count = Physics2D.RaycastNonAlloc(centre, direction, _hits, length, obstacleMask);
        var reach = length;
        for (var i = 0; i < count; i++)
        {
            if (_hits[i].Collider is { } wall && !wall.OverlapPoint(centre))
                reach = MathF.Min(reach, _hits[i].Distance);
        }
        return reach;
    }

    /// <summary>A thin band just inside the lit edge, so the light's reach reads at a glance.</summary>
    private void DrawRim(Mesh mesh, Color color)
    {
        for (var i = 0; i <= Rays; i++)
        {
            var outer = _edge[i];
            var length = outer.Length();
            var inner = length > RimWidth ? outer * ((length - RimWidth) / length) : Vector3.Zero;
            _rimVertices[i * 2] = inner;
            _rimVertices[i * 2 + 1] = outer;
        }
        for (var i = 0; i < Rays; i++)
        {
            var a = i * 2;
            var t = i * 6;
            (_rimTriangles[t], _rimTriangles[t + 1], _rimTriangles[t + 2]) = (a, a + 1, a + 3);
            (_rimTriangles[t + 3], _rimTriangles[t + 4], _rimTriangles[t + 5]) = (a, a + 3, a + 2);
        }
        mesh.Set(_rimVertices, _rimTriangles);
        for (var i = 0; i < _rimVertices.Length; i++)
            mesh.SetColor(i, color);
    }
}
