/*
 * Turns an indexed mesh into a flat run of triangle corners on the context's draw list. Bounds and
 * drawing both go through WorldVertices, which applies the object's matrix into one reused buffer;
 * drawing then maps those points to list units and multiplies each vertex colour by Color and
 * Tint.
 */
using System.Numerics;

namespace Engine;

/// <summary>Draws a <see cref="Mesh"/> placed by its object's transform, tinted by <see cref="Color"/>.</summary>
public sealed class MeshRenderer : WorldRenderer
{
    private DrawVertex[] _scratch = new DrawVertex[96];
    private Vector2[] _world = new Vector2[32];

    public Mesh Mesh { get; set; } = new();

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => Mesh.VertexCount == 0 ? default : BoundsOf(WorldVertices());

    protected override void DrawVisible(RenderContext context)
    {
        if (Mesh.IndexCount < 3)
            return;
        var world = WorldVertices();
        var colors = Mesh.Colors;
        var triangles = Mesh.Triangles;
        if (_scratch.Length < triangles.Length)
            _scratch = new DrawVertex[Math.Max(triangles.Length, _scratch.Length * 2)];
        var tint = Color * Tint;
        for (var i = 0; i < triangles.Length; i++)
        {
            // A vertex shared by triangles is written once per index, so indices 0, 1, 2, 0, 2, 3
            // give six entries.
            var v = triangles[i];
            _scratch[i] = new DrawVertex(context.ToScreen(new Vector3(world[v], 0f)), Vector2.Zero, colors[v] * tint);
        }
        context.List.Triangles(_scratch.AsSpan(0, triangles.Length));
    }

    /// <summary>
    /// The span views _world, so the next call overwrites it. Z is dropped only after the
    /// transform.
    /// </summary>
    private ReadOnlySpan<Vector2> WorldVertices()
    {
        var vertices = Mesh.Vertices;
        if (_world.Length < vertices.Length)
            _world = new Vector2[Math.Max(vertices.Length, _world.Length * 2)];
        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < vertices.Length; i++)
            _world[i] = Vector3.Transform(vertices[i], m).XY();
        return _world.AsSpan(0, vertices.Length);
    }
}
