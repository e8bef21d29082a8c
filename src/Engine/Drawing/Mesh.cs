using System.Numerics;

namespace Engine;

/// <summary>
/// Triangles in an object's local space, with a colour per vertex. Meant to be refilled every frame
/// (a sight cone): the arrays grow when needed and are reused, so refilling allocates nothing.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = new Vector3[32];
    private Color[] _colors = new Color[32];
    private int[] _triangles = new int[96];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => _vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<Color> Colors => _colors.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, IndexCount);

    /// <summary>Version bumps on every change, for caches.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        Version++;
    }

    /// <summary>Sets the vertices (all white) and triangle indices; indices past the vertices are dropped.</summary>
    public void Set(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        Grow(vertices.Length, triangles.Length);
        vertices.CopyTo(_vertices);
        _colors.AsSpan(0, vertices.Length).Fill(Color.White);
        VertexCount = vertices.Length;
        var count = 0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if ((uint)triangles[i] >= (uint)VertexCount || (uint)triangles[i + 1] >= (uint)VertexCount || (uint)triangles[i + 2] >= (uint)VertexCount)
                continue;
            _triangles[count++] = triangles[i];
            _triangles[count++] = triangles[i + 1];
            _triangles[count++] = triangles[i + 2];
        }
        IndexCount = count;
        Version++;
    }

    /// <summary>A fan around <paramref name="center"/> through the rim points in order, the centre in one colour and the rim in another.</summary>
    public void SetFan(Vector3 center, ReadOnlySpan<Vector3> rim, Color centerColor, Color rimColor)
    {
        Grow(rim.Length + 1, Math.Max(0, rim.Length - 1) * 3);
        _vertices[0] = center;
        _colors[0] = centerColor;
        for (var i = 0; i < rim.Length; i++)
        {
            _vertices[i + 1] = rim[i];
            _colors[i + 1] = rimColor;
        }
        VertexCount = rim.Length + 1;
        var count = 0;
        for (var i = 0; i + 1 < rim.Length; i++)
        {
            _triangles[count++] = 0;
            _triangles[count++] = i + 1;
            _triangles[count++] = i + 2;
        }
        IndexCount = count;
        Version++;
    }

    public void SetColor(int vertex, Color color) => _colors[vertex] = color;

    private void Grow(int vertices, int indices)
    {
        if (_vertices.Length < vertices)
        {
            var size = Math.Max(vertices, _vertices.Length * 2);
            Array.Resize(ref _vertices, size);
            Array.Resize(ref _colors, size);
        }
        if (_triangles.Length < indices)
            Array.Resize(ref _triangles, Math.Max(indices, _triangles.Length * 2));
    }
}
