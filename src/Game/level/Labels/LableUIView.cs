/*
 * Turns bus events into three kinds of label. Damage numbers are made fresh from a template for
 * each hit, the four collect counters are fixed objects that add up what arrives, and health and
 * shield labels are borrowed from a pool. Awake ties the handlers to the bus for as long as this
 * component is enabled, and a handler whose label is missing does nothing.
 */
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Level;

/// <summary>The level's layer of floating labels: it turns every label event of the bus into a label over the character.</summary>
public sealed class LableUIView : Behaviour
{
    public const int DebugCoinLabel = 20;

    public Canvas? canvas;
    /// <summary>The template each damage label is made from.</summary>
    public Template? dmgLable;
    public UIDiamondCollectLable? coinCollectLable;
    public UIDiamondCollectLable? diamondCollectLable;
    public UIDiamondCollectLable? addHpLable;
    public UIDiamondCollectLable? addMoveSpeedLable;

    protected override void Awake()
    {
        ScreenHelper.HighlyAdapted(this);
        // Bound apart from the table below because its event carries a DamageLableInfo, while the
        // others carry an int and so can share one loop.
        BindWhileEnabled(Event<DamageLableInfo, GameObject>.Channel((int)GameEventIDs.REG_DAMAGELABLE), RegDamageLable);
        var handlers = new (GameEventIDs Id, Action<int, GameObject> Handler)[]
        {
            (GameEventIDs.REG_CoinCollectLable, AddCoinLable),
            (GameEventIDs.REG_DiamondCollectLable, AddDiamondLable),
            (GameEventIDs.REG_AddHPCollectLable, AddHPCollectLable),
            (GameEventIDs.REG_AddMoveSpeedCollectLable, AddMoveSpeedCollectLable),
            (GameEventIDs.REDUCE_HP_LABLE, ReduceHpLable),
            (GameEventIDs.ADD_HP_LABLE, AddHpLable),
            (GameEventIDs.REDUCE_SHIELD_LABLE, ReduceShieldLable),
        };
        foreach (var (id, handler) in handlers)
            BindWhileEnabled(Event<int, GameObject>.Channel((int)id), handler);
    }

    protected override void OnEnable()
    {
        // Taken anew at each enabling, so the canvas draws through the camera of the level now
        // running; outside a level it is set to none.
        if (canvas is not null)
            canvas.WorldCamera = GameCamera.current?.uiCamera;
    }

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.A) && RoomManager.Instance?.player is { } hero)
            AddCoinLable(DebugCoinLabel, hero.GameObject);
    }

    public void RegDamageLable(DamageLableInfo info, GameObject target)
    {
        if (dmgLable is null)
            return;
        // The counters are measured once, at this moment: one that appears later does not move a
        // damage number already placed.
        GameObject.Instantiate(dmgLable, Transform).GetComponent<UIDamageLable>()?.Init(info, target, ShownCounters());
    }

    /// <summary>The counters showing now, as the layer's rectangles a new damage number keeps clear of.</summary>
    private List<Rect> ShownCounters()
    {
        var shown = new List<Rect>();
        foreach (var counter in new[] { coinCollectLable, diamondCollectLable, addHpLable, addMoveSpeedLable })
        {
            if (counter?.parentObj is not { ActiveInHierarchy: true } plate || counter.Transform is not RectTransform place || plate.Transform is not RectTransform body)
                continue;
            // The plate's position is relative to its counter, so the two add up to a centre in
            // the layer's space. With the counter at (100, 200), the plate at (0, 50) and a plate
            // size of (80, 40), the centre is (100, 250) and the rectangle runs from (60, 230) to
            // (140, 270).
            var centre = place.AnchoredPosition + body.AnchoredPosition;
            shown.Add(Rect.FromMinMax(centre - body.Rect.Size / 2f, centre + body.Rect.Size / 2f));
        }
        return shown;
    }

    public void AddCoinLable(int amount, GameObject target) => coinCollectLable?.Init(amount, target);

    public void AddDiamondLable(int amount, GameObject target) => diamondCollectLable?.Init(amount, target);

    public void AddHPCollectLable(int amount, GameObject target) => addHpLable?.Init(amount, target);

    public void AddMoveSpeedCollectLable(int amount, GameObject target) => addMoveSpeedLable?.Init(amount, target);

    public void ReduceHpLable(int amount, GameObject target) => Pooled()?.Init(amount, target);

    public void AddHpLable(int amount, GameObject target) => Pooled()?.Add(amount, target);

    public void ReduceShieldLable(int amount, GameObject target) => Pooled()?.ReduceShield(amount, target);

    private ReduceHpLable? Pooled()
    {
        try
        {
            // The type needs its namespace in front here, because this class has a method of the
            // same name that would be found first.
            return PoolManager.Instance.GetGameObject(Level.ReduceHpLable.PoolName, Transform, Prefab_Type.Effect, DestroyType.DestroyOnSceneLoad).GetComponent<ReduceHpLable>();
        }
        catch (InvalidOperationException e)
        {
            // A pool that cannot supply the label costs only the label: the callers use ?. on the
            // null returned below and the level goes on.
            Log.Error($"Health label cannot be made: {e.Message}");
            return null;
        }
    }
}
