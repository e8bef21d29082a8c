using System.Numerics;
using Engine.Animation;

namespace Engine.Particles;

/// <summary>
/// A particle effect drawn in the world: emits by rate and bursts over a duration (looping or once)
/// from a shape, moves its particles under gravity and fades and sizes them over their lifetime.
/// Particles live in one fixed array, so a running system allocates nothing.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Gravity in world units a second squared, pulling down the screen.</summary>
    public const float Gravity = 9.81f;

    private readonly List<ParticleSystem> _family = new();
    private Particle[] _particles = new Particle[1000];
    private ParticleBurst[] _bursts = Array.Empty<ParticleBurst>();
    private int[] _burstsFired = Array.Empty<int>();
    // Seeded at the first particle, from the generator the system's kind says.
    private Rng? _rng;
    private double _time;
    private double _delayLeft;
    private double _emitCarry;
    private bool _autoPlayPending;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Loop { get; set; } = true;

    /// <summary>Plays whenever the object becomes active (from its next step, so code that builds it can set it up first).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds before emission starts after <see cref="Play"/>.</summary>
    public float StartDelay { get; set; }

    public MinMaxFloat StartLifetime { get; set; } = 1f;

    /// <summary>World units a second.</summary>
    public MinMaxFloat StartSpeed { get; set; } = 2f;

    /// <summary>Diameter in world units.</summary>
    public MinMaxFloat StartSize { get; set; } = 0.2f;

    public MinMaxColor StartColor { get; set; } = Color.White;

    /// <summary>Degrees.</summary>
    public MinMaxFloat StartRotation { get; set; } = 0f;

    /// <summary>Degrees a second.</summary>
    public MinMaxFloat AngularVelocity { get; set; } = 0f;

    /// <summary>Multiplies the colour over each particle's life (by its progress 0..1); none keeps it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the size over each particle's life (by its progress 0..1); none keeps it.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>How strongly gravity pulls (0: not at all).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Fraction of speed kept each second (1: no drag).</summary>
    public float SpeedKeptPerSecond { get; set; } = 1f;

    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>
    /// Set when play reads where the particles are (a poison cloud that hurts what it touches): the
    /// system then draws from the play generator, not the looks' own. Read when it makes its first particle.
    /// </summary>
    public bool DrivesPlay { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public ParticleShapeKind Shape { get; set; } = ParticleShapeKind.Cone;

    /// <summary>World units: the circle's radius, the cone's base half-width.</summary>
    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Degrees each side of the cone's axis.</summary>
    public float ShapeAngle { get; set; } = 25f;

    public Vector2 ShapeBoxSize { get; set; } = Vector2.One;

    /// <summary>Circle: born on the edge rather than inside.</summary>
    public bool EmitFromEdge { get; set; }

    public ParticleLook Look { get; set; } = ParticleLook.Dot;

    /// <summary>Most particles alive at once.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == _particles.Length)
                return;
            Array.Resize(ref _particles, size);
            ParticleCount = Math.Min(ParticleCount, size);
        }
    }

    public int ParticleCount { get; private set; }

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Played and not yet finished: emitting, or stopped with particles still alive.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Seconds into the current emission cycle.</summary>
    public float PlaybackTime => (float)_time;

    public void SetBursts(params ParticleBurst[] bursts)
    {
        _bursts = (ParticleBurst[])bursts.Clone();
        _burstsFired = new int[_bursts.Length];
    }

    /// <summary>Starts (or resumes) emitting, with the child systems when asked.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.PlaySelf();
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Family(withChildren))
            system.StopSelf(clear);
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.ParticleCount = 0;
    }

    /// <summary>Still emitting or with live particles, in this system or (when asked) its children.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
        {
            if (system.IsEmitting || system.ParticleCount > 0)
                return true;
        }
        return false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && ParticleCount < _particles.Length; i++)
            Spawn();
    }

    protected override void OnEnable() => _autoPlayPending = true;

    protected override void Update()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake)
                PlaySelf();
        }
        var dt = (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * SimulationSpeed;
        if (dt > 0f)
            Simulate(dt);
    }

    /// <summary>Runs the system for <paramref name="dt"/> seconds: emission, then movement and ageing.</summary>
    public void Simulate(float dt)
    {
        if (IsEmitting)
            RunEmission(dt);
        MoveParticles(dt);
        if (IsPlaying && !IsEmitting && ParticleCount == 0)
            IsPlaying = false;
    }

    protected override bool Draw(RenderContext context)
    {
        if (ParticleCount == 0)
            return false;
        var list = context.List;
        var local = SimulationSpace == ParticleSimulationSpace.Local;
        var world = local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var view = context.Camera.ViewBounds;
        Span<Vector2> corners = stackalloc Vector2[4];
        var drawn = false;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            var progress = p.Progress;
            var size = p.Size * (SizeOverLifetime?.Evaluate(progress) ?? 1f);
            var color = p.Color * Tint;
            if (ColorOverLifetime is not null)
                color *= ColorOverLifetime.Evaluate(progress);
            if (size <= 0f || color.A <= 0f)
                continue;
            var position = local ? Vector3.Transform(p.Position, world) : p.Position;
            var half = size * 0.5f;
            if (position.X + half < view.XMin || position.X - half > view.XMax || position.Y + half < view.YMin || position.Y - half > view.YMax)
                continue;
            var center = context.ToScreen(position);
            var radius = context.ToPixels(half);
            drawn = true;
            switch (Look)
            {
                case ParticleLook.Dot:
                    list.Circle(center, radius, color);
                    break;
                case ParticleLook.Spark:
                    {
                        var velocity = local ? Vector3.TransformNormal(p.Velocity, world) : p.Velocity;
                        var flight = new Vector2(velocity.X, velocity.Y);
                        var along = flight.LengthSquared() > 1e-8f ? Vector2.Normalize(flight) : Vector2.UnitY;
                        list.Line(center - along * radius * 2f, center + along * radius * 2f, radius * 0.6f, color);
                        break;
                    }
                default:
                    {
                        var turn = (p.Rotation + (Look == ParticleLook.Diamond ? 45f : 0f)) * Mathf.Deg2Rad;
                        var reach = Look == ParticleLook.Diamond ? radius * 1.2f : radius * 1.41421f;
                        for (var k = 0; k < 4; k++)
                        {
                            var angle = turn + MathF.PI / 4f + k * MathF.PI / 2f;
                            corners[k] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
                        }
                        list.Polygon(corners, color);
                        break;
                    }
            }
        }
        return drawn;
    }

    private void PlaySelf()
    {
        _autoPlayPending = false;
        if (IsEmitting)
            return;
        if (!IsPlaying || _time >= Duration)
            ResetCycle();
        IsPlaying = true;
        IsEmitting = true;
        _delayLeft = StartDelay;
    }

    private void StopSelf(bool clear)
    {
        _autoPlayPending = false;
        IsEmitting = false;
        if (clear)
            ParticleCount = 0;
        if (ParticleCount == 0)
            IsPlaying = false;
    }

    private void ResetCycle()
    {
        _time = 0;
        _emitCarry = 0;
        Array.Clear(_burstsFired);
    }

    private void RunEmission(float dt)
    {
        double step = dt;
        if (_delayLeft > 0)
        {
            _delayLeft -= step;
            if (_delayLeft > 0)
                return;
            step = -_delayLeft;
            _delayLeft = 0;
        }
        var duration = Math.Max(1e-4, Duration);
        while (step > 0 && IsEmitting)
        {
            var slice = Math.Min(step, duration - _time);
            _time += slice;
            step -= slice;
            FireBursts(_time);
            _emitCarry += RateOverTime * slice;
            // A hair of slack so a rate times a whole duration gives the whole count despite rounding.
            var count = (int)(_emitCarry + 1e-6);
            _emitCarry -= count;
            Emit(count);
            if (_time >= duration - 1e-9)
            {
                if (Loop)
                    ResetCycle();
                else
                    IsEmitting = false;
            }
        }
    }

    /// <summary>Fires every burst cycle whose time the cycle has reached; each fires once per cycle.</summary>
    private void FireBursts(double to)
    {
        for (var b = 0; b < _bursts.Length; b++)
        {
            var burst = _bursts[b];
            var cycles = Math.Max(1, burst.Cycles);
            while (_burstsFired[b] < cycles && burst.Time + _burstsFired[b] * (double)Math.Max(0f, burst.Interval) <= to + 1e-9)
            {
                _burstsFired[b]++;
                Emit(burst.Count);
            }
        }
    }

    private void Spawn()
    {
        var rng = _rng ??= new Rng((int)(DrivesPlay ? Rng.Shared : Rng.Looks).NextUInt());
        Vector3 position;
        Vector3 direction;
        switch (Shape)
        {
            case ParticleShapeKind.Circle:
                {
                    var angle = rng.NextFloat() * MathF.Tau;
                    var outward = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                    var distance = EmitFromEdge ? ShapeRadius : ShapeRadius * MathF.Sqrt(rng.NextFloat());
                    position = outward * distance;
                    direction = outward;
                    break;
                }
            case ParticleShapeKind.Cone:
                {
                    var across = (rng.NextFloat() * 2f - 1f) * ShapeRadius;
                    var spread = (rng.NextFloat() * 2f - 1f) * ShapeAngle * Mathf.Deg2Rad;
                    position = new Vector3(across, 0f, 0f);
                    direction = new Vector3(-MathF.Sin(spread), MathF.Cos(spread), 0f);
                    break;
                }
            case ParticleShapeKind.Box:
                position = new Vector3((rng.NextFloat() - 0.5f) * ShapeBoxSize.X, (rng.NextFloat() - 0.5f) * ShapeBoxSize.Y, 0f);
                direction = Vector3.UnitY;
                break;
            default:
                {
                    var angle = rng.NextFloat() * MathF.Tau;
                    position = Vector3.Zero;
                    direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                    break;
                }
        }
        var velocity = direction * StartSpeed.Evaluate(rng);
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        _particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Age = 0f,
            Lifetime = Math.Max(1e-3f, StartLifetime.Evaluate(rng)),
            Size = StartSize.Evaluate(rng),
            Color = StartColor.Evaluate(rng),
            Rotation = StartRotation.Evaluate(rng),
            AngularVelocity = AngularVelocity.Evaluate(rng),
        };
    }

    private void MoveParticles(float dt)
    {
        var gravity = SimulationSpace == ParticleSimulationSpace.World
            ? new Vector3(0f, -Gravity * GravityModifier * dt, 0f)
            : Vector3.Transform(new Vector3(0f, -Gravity * GravityModifier * dt, 0f), Quaternion.Inverse(Transform.Rotation));
        var keep = SpeedKeptPerSecond >= 1f ? 1f : MathF.Pow(Math.Max(0f, SpeedKeptPerSecond), dt);
        var i = 0;
        while (i < ParticleCount)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--ParticleCount];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            i++;
        }
    }

    private List<ParticleSystem> Family(bool withChildren)
    {
        _family.Clear();
        if (withChildren)
            GetComponentsInChildren(_family);
        else
            _family.Add(this);
        return _family;
    }
}
