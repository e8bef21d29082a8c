using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;
using Game.Monsters.Harms;
using Quellin;

namespace Game.Hero.Buffs;

/// <summary>
/// Chain lightning, taken from the pool where a thunder weapon strikes: from the struck character it hops at once
/// and then every 0.3 s to the nearest monster it has not yet struck, each for a share of the strike, until its
/// hops are spent or none is in reach; then it goes back to the pool.
/// </summary>
public sealed class ThunderItem : Mono
{
    public const string PoolName = "ThunderItem";
    public const string HitEffect = "ThunderHit";
    public const float HopSeconds = 0.3f;
    public const float HopShare = 0.15f;
    public const float BoltSeconds = 0.5f;

    public DamageInfo damage;
    public List<GameObject> struckObjects = new();
    public int count;
    public int maxHops = 3;
    public string thunderEffect = ThunderLink.PoolName;
    public GameObject? currentObject;

    private float wait;
    private bool running;

    /// <summary>A chain from a pooled carrier, started on the struck character with the strike's damage.</summary>
    public static ThunderItem? Strike(CharacterBase first, DamageInfo info)
    {
        GameObject carrier;
        try
        {
            carrier = PoolManager.Instance.GetGameObject(PoolName, Prefab_Type.BuffItem, DestroyType.DestroyOnHall);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Chain lightning cannot start: {e.Message}");
            return null;
        }
        var chain = carrier.GetComponent<ThunderItem>() ?? carrier.AddComponent<ThunderItem>();
        chain.Init(first, info);
        return chain;
    }

    public void Init(CharacterBase first, DamageInfo info)
    {
        struckObjects.Clear();
        struckObjects.Add(first.GameObject);
        damage = new DamageInfo { damage = info.damage * HopShare, type = DamageType.Thunder };
        count = maxHops;
        trans.Position = first.Transform.Position;
        currentObject = first.GameObject;
        (first as Monster)?.GetHarmState(HarmType.Shocked);
        wait = 0f;
        running = true;
        Hop();
    }

    protected override void Update()
    {
        if (!running)
            return;
        wait += Time.DeltaTime;
        if (wait < HopSeconds)
            return;
        wait -= HopSeconds;
        Hop();
    }

    private void Hop()
    {
        if (!currentObject.Alive() || count <= 0 || ChainSearch.Nearest(trans.Position, struckObjects) is not { } next)
        {
            Finish();
            return;
        }
        Link(currentObject!.Transform, next.Transform);
        currentObject = next.GameObject;
        count--;
        struckObjects.Add(next.GameObject);
        if (next.collisionHit is { } hit)
            hit.GetDamage(SIDE.PLAYER, damage);
        else
            next.GetDamage(SIDE.PLAYER, damage);
        next.GetHarmState(HarmType.Shocked);
        FlyItem.PlayPooled(HitEffect, next.Transform.Position, DestroyType.DestroyOnSceneLoad);
        trans.Position = next.Transform.Position;
    }

    private void Link(Transform from, Transform to)
    {
        try
        {
            var bolt = PoolManager.Instance.GetGameObject(thunderEffect, Prefab_Type.Effect, DestroyType.DestroyOnHall);
            bolt.GetComponent<ThunderLink>()?.Init(from, to);
            PoolManager.Instance.ReturnGameObject(bolt, BoltSeconds);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Chain lightning's bolt cannot be shown: {e.Message}");
        }
    }

    private void Finish()
    {
        if (!running)
            return;
        running = false;
        currentObject = null;
        PoolManager.Instance.ReturnGameObject(GameObject);
    }
}
