using System.Collections;
using Engine;
using Engine.Particles;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Map.Elements;

/// <summary>
/// A destructible map element: a character on the elements' side with health from its template, hit sparks,
/// a rim flash on its art, damage numbers for the display and a death report to the running level.
/// Bombs, walls, pots, springs, grass and flame throwers derive from it.
/// </summary>
public class Element : CharacterBase
{
    /// <summary>How long a death effect copy lives.</summary>
    public const float DeathEffectSeconds = 1f;

    /// <summary>The rim flash of a hit lasts this long.</summary>
    public const float HitRimSeconds = 0.5f;

    public const float RimStep = 0.03f;

    public static readonly Color RimNormal = new(1f, 1f, 1f);
    public static readonly Color RimFire = new(1f, 0.1911111f, 0f);
    public static readonly Color RimThunder = new(1f, 0.9215686f, 0.0156863f);
    public static readonly Color RimIce = new(0f, 1f, 1f);

    public ElementData elementData = new();

    /// <summary>The hit spark and the hit glow, played on the element.</summary>
    public ParticleSystem? underAttack, light;

    /// <summary>The death smoke and ghost, copied at <see cref="particleParent"/> when the element dies.</summary>
    public Template? smoke, ghost;

    public Transform? particleParent;

    /// <summary>The art that flashes on a hit.</summary>
    public List<SpriteRenderer> renderers = new();

    public HeroBase? target;

    /// <summary>Set by a one-hit kill, so the kill does not run the normal death a second time.</summary>
    public bool isSecKill;

    private Routine? _rim;
    private Color _rimColor = RimNormal;

    public override int hp
    {
        get => elementData.hp;
        set
        {
            if (value == elementData.hp)
                return;
            Event<int, int>.Post((int)GameEventIDs.MONSTER_DAMAGE, elementData.hp, value);
            elementData.hp = value;
            if (elementData.hp > 0 || isSecKill)
                return;
            Event<Element>.Post((int)GameEventIDs.Element_DIE, this);
            Die(true);
        }
    }

    public override bool isDead => hp <= 0;

    public override SIDE side => SIDE.ELEMENT;

    /// <summary>The element's own creation step: the bind container fills its fields and the art is gathered.</summary>
    protected override void Awake()
    {
        Vesk.Bind.Binder.InjectObj(this);
        renderers.Clear();
        GameObject.GetComponentsInChildren(renderers, true);
    }

    protected override void OnEnable() => OnElementEnable();

    protected override void Start() => OnElementStart();

    /// <summary>Run when the element is enabled, and again when its pooled piece enters a new room.</summary>
    public virtual void OnElementEnable()
    {
    }

    /// <summary>Run when the element's piece is given back to the terrain pool.</summary>
    public virtual void OnPieceReturned()
    {
    }

    /// <summary>Run before the first frame: takes the level's hero.</summary>
    protected virtual void OnElementStart() => target = Room.Current?.player;

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (hp <= 0)
            return;
        underAttack?.Play();
        if (info.source.Alive() && info.source!.GetComponent<HeroBase>() is not null)
            Event<DamageInfo, Element>.Post((int)GameEventIDs.Player_CauseDamage, info, this);
        info.critValue = Rng.Shared.Value <= info.critRate ? info.damage : 0f;
        var amount = info.damage + info.critValue;
        hp -= (int)amount;
        var label = info.type == DamageType.Poison ? new DamageLableInfo(DamageLableType.Normal, amount) : DamageLableInfo.Of(info);
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, label, GameObject);
        if (info.critValue > 0f)
            Room.Current?.Camera?.Shaker();
        SetRim(info.type, HitRimSeconds);
        light?.Play();
    }

    /// <summary>Damage over time: no critical roll and no spark.</summary>
    public override void ReduceHp(DamageInfo info)
    {
        if (hp <= 0)
            return;
        hp -= (int)info.damage;
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, DamageLableInfo.Of(info), GameObject);
        SetRim(info.type, HitRimSeconds);
    }

    /// <summary>A one-hit kill: the health goes to 0 without the death notice, then the death runs once.</summary>
    public virtual void SecKilling(bool notify)
    {
        isSecKill = true;
        underAttack?.Play();
        var before = hp;
        hp = 0;
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, new DamageLableInfo(DamageLableType.Normal, before), GameObject);
        light?.Play();
        Die(notify);
    }

    /// <summary>The death: off the queried layers, reported, its smoke and ghost shown, then taken off the map.</summary>
    public virtual void Die(bool notify)
    {
        GameObject.Layer = 0;
        if (notify)
            Room.Current?.OnElementDie(this);
        var at = particleParent.Alive() ? particleParent!.Position : trans.Position;
        PlayCopy(smoke, at);
        PlayCopy(ghost, at);
        RemoveSelf();
    }

    /// <summary>A copy of the effect at the point, playing, gone after a second; nothing without an effect.</summary>
    public void PlayCopy(Template? effect, System.Numerics.Vector3 at)
    {
        if (effect is null)
            return;
        var copy = GameObject.Instantiate(effect, trans.Parent);
        copy.Transform.Position = at;
        copy.GetComponent<ParticleSystem>()?.Play();
        Destroy(copy, DeathEffectSeconds);
    }

    /// <summary>Takes the element off the map: elements are not pooled.</summary>
    public virtual void RemoveSelf() => Destroy(GameObject);

    /// <summary>Flashes the rim in the hit's colour (other kinds keep the last colour), fading over the seconds.</summary>
    public void SetRim(DamageType type, float seconds)
    {
        StopRoutine(_rim);
        _rimColor = type switch
        {
            DamageType.Normal => RimNormal,
            DamageType.Fire => RimFire,
            DamageType.Thunder => RimThunder,
            DamageType.Ice => RimIce,
            _ => _rimColor,
        };
        if (GameObject.ActiveInHierarchy)
            _rim = StartRoutine(Rim(seconds));
    }

    public IEnumerator Rim(float seconds)
    {
        var c = seconds;
        while (true)
        {
            if (c <= 0f)
            {
                ShowRim(0f);
                yield break;
            }
            c -= RimStep;
            ShowRim(Mathf.Clamp01(c / seconds));
            yield return new WaitForSeconds(RimStep);
        }
    }

    private void ShowRim(float intensity)
    {
        foreach (var art in renderers)
        {
            if (art.Alive())
                art.Tint = Color.Lerp(Color.White, _rimColor, intensity * 0.6f);
        }
    }
}
