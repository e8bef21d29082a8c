using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Map.Characters;
using Model;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>
/// An orbiting object: it rides on its owner and turns, carrying balls or shield pieces on its children. Those of
/// one kind are spread evenly when one joins, and each ball's trail shortens as their number grows.
/// </summary>
public sealed class RotateBall : Mono
{
    public const float FirstTrailSeconds = 0.3f, TrailStepSeconds = 0.05f;
    public const string AtkArg = "Atk";

    private static readonly HostLocal<Dictionary<RotateSkillType, List<Transform>>> balls = new(static () => new());

    public RotateSkillType layer;
    public CharacterBase? owner;
    public float rotateSpeed = 90f;
    public BuffModel? model;

    /// <summary>The registered orbiting objects of each kind.</summary>
    public static Dictionary<RotateSkillType, List<Transform>> ballDict => balls.Value;

    /// <summary>Joins the owner's orbit with the row that gives its strength: the kind's objects are spread and their trails set.</summary>
    public void Init(CharacterBase owner, BuffModel model, RotateSkillType kind)
    {
        this.owner = owner;
        this.model = model;
        layer = kind;
        if (!ballDict.TryGetValue(kind, out var list))
            ballDict[kind] = list = new List<Transform>();
        list.Add(trans);
        var n = list.Count;
        var trailSeconds = FirstTrailSeconds - TrailStepSeconds * (n - 1);
        var trails = new List<ParticleSystem>();
        foreach (var ball in list)
        {
            trails.Clear();
            ball.GameObject.GetComponentsInChildren(trails, includeInactive: true);
            foreach (var trail in trails)
                trail.StartLifetime = new MinMaxFloat(trailSeconds);
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / n);
        for (var i = 1; i < n; i++)
            list[i].Rotation = turn * list[i - 1].Rotation;
    }

    /// <summary>A ball's strike: the owner's attack times the row's "Atk" share, or none without a row that has it.</summary>
    public DamageInfo? Strike()
    {
        if (model?.args is not { } args || !args.TryGetValue(AtkArg, out var share) || owner is not Player hero)
            return null;
        return new DamageInfo { damage = hero.PlayerData[PropType.Atk] * share, type = DamageType.Normal };
    }

    protected override void Update() => trans.RotateZ(rotateSpeed * Time.DeltaTime);

    protected override void LateUpdate()
    {
        if (owner.Alive())
            trans.Position = owner!.Transform.Position;
    }

    protected override void OnDisable()
    {
        if (ballDict.TryGetValue(layer, out var list))
            list.Remove(trans);
    }
}
