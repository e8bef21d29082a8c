using System.Numerics;

namespace Engine;

/// <summary>
/// Shakes the camera on its object by moving its view, never its transform, so a follow that sets
/// the position keeps working. Several shakes add up; each fades in, holds while sustained, fades out.
/// </summary>
public sealed class CameraShake : Behaviour
{
    private const int MaxShakes = 8;
    private readonly Shake[] _shakes = new Shake[MaxShakes];
    private int _count;
    private Camera? _camera;

    private struct Shake
    {
        public float Magnitude;
        public float Roughness;
        public float FadeIn;
        public float FadeOut;
        public float Age;
        public float Seed;
    }

    /// <summary>Shakes currently running.</summary>
    public int ActiveShakes => _count;

    /// <summary>Game time by default; interface shakes may use real time.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>One shake: <paramref name="magnitude"/> world units at most, <paramref name="roughness"/> wobbles a second.</summary>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        if (_count == MaxShakes)
        {
            // The oldest shake gives way, so the newest hit is always felt.
            Array.Copy(_shakes, 1, _shakes, 0, MaxShakes - 1);
            _count--;
        }
        _shakes[_count++] = new Shake
        {
            Magnitude = magnitude,
            Roughness = MathF.Max(0.01f, roughness),
            FadeIn = MathF.Max(0f, fadeIn),
            FadeOut = MathF.Max(0.0001f, fadeOut),
            Seed = Rng.Looks.Range(0f, 1000f),
        };
    }

    public void StopAll()
    {
        _count = 0;
        if (_camera is not null)
            _camera.ViewOffset = Vector2.Zero;
    }

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera is null)
            return;
        var dt = UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var offset = Vector2.Zero;
        var write = 0;
        for (var i = 0; i < _count; i++)
        {
            var shake = _shakes[i];
            shake.Age += dt;
            var length = shake.FadeIn + shake.FadeOut;
            if (shake.Age >= length)
                continue;
            var envelope = shake.Age < shake.FadeIn ? shake.Age / shake.FadeIn : 1f - (shake.Age - shake.FadeIn) / shake.FadeOut;
            var t = shake.Seed + shake.Age * shake.Roughness;
            offset += new Vector2(Wobble(t), Wobble(t + 37.3f)) * shake.Magnitude * envelope;
            _shakes[write++] = shake;
        }
        _count = write;
        _camera.ViewOffset = offset;
    }

    protected override void OnDisable()
    {
        if (_camera is not null)
            _camera.ViewOffset = Vector2.Zero;
    }

    /// <summary>A smooth wobble in -1..1 from three sines of unrelated rates.</summary>
    private static float Wobble(float t) => (MathF.Sin(t * 6.283f) + MathF.Sin(t * 3.71f + 1.3f) * 0.6f + MathF.Sin(t * 9.13f + 2.1f) * 0.3f) / 1.9f;
}
