using System.Numerics;
using Engine;
using Quellin;

namespace Game.Hero.Buffs;

/// <summary>The bolt between two things a chain struck: a jagged line that follows both ends and flickers through its shapes.</summary>
public sealed class ThunderLink : Mono
{
    public const string PoolName = "ThunderBolt";

    /// <summary>Bends of the bolt between its two ends.</summary>
    public const int Bends = 7;

    /// <summary>Each shape: the sideways offset of every point along the bolt, ends fixed.</summary>
    public static readonly float[][] Shapes =
    {
        new[] { 0f, 0.16f, -0.1f, 0.2f, -0.18f, 0.08f, -0.12f, 0.1f, 0f },
        new[] { 0f, -0.12f, 0.18f, -0.06f, 0.14f, -0.2f, 0.06f, -0.08f, 0f },
        new[] { 0f, 0.06f, 0.2f, -0.16f, 0.02f, 0.18f, -0.16f, 0.12f, 0f },
        new[] { 0f, -0.18f, 0.04f, 0.12f, -0.2f, -0.02f, 0.16f, -0.06f, 0f },
    };

    public LineRenderer[] lines = Array.Empty<LineRenderer>();
    public Transform? source;
    public Transform? target;
    public int frameIndex;

    /// <summary>Shapes a second.</summary>
    public float frame = 24f;

    private readonly Vector3[] points = new Vector3[Bends + 2];
    private float clock;

    public void Init(Transform from, Transform to)
    {
        source = from;
        target = to;
        clock = 0f;
        Follow();
    }

    protected override void Update()
    {
        clock += Time.DeltaTime;
        while (clock >= 1f / frame)
        {
            clock -= 1f / frame;
            frameIndex = (frameIndex + 1) % Shapes.Length;
        }
        Follow();
    }

    protected override void OnDisable()
    {
        foreach (var line in lines)
            line.Clear();
        source = target = null;
    }

    private void Follow()
    {
        if (!source.Alive() || !target.Alive())
        {
            foreach (var line in lines)
                line.Clear();
            return;
        }
        var from = source!.Position with { Z = 0f };
        var to = target!.Position with { Z = 0f };
        var along = to - from;
        var side = along.LengthSquared() > 0f ? Vector3.Normalize(new Vector3(-along.Y, along.X, 0f)) : Vector3.Zero;
        var shape = Shapes[frameIndex];
        for (var i = 0; i < points.Length; i++)
            points[i] = from + along * (i / (float)(points.Length - 1)) + side * shape[i];
        foreach (var line in lines)
            line.SetPoints(points);
    }
}
