using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Monsters;

/// <summary>What the hero reads of a monster: its stats, its spawner's id, its features, whether the camera has seen it, and the ring shown when the hero picks it.</summary>
public partial class Monster
{
    public const float SelectRingStartScale = 3f;
    public const float SelectRingEndScale = 1.5f;
    public const float SelectRingSeconds = 0.2f;

    public MonsterData monsterData = new();

    /// <summary>The map piece that spawned the monster.</summary>
    public MosterMono? monsterMono;

    /// <summary>What the monster is; none until a kind adds one.</summary>
    public List<MonsterFeature>? features;

    /// <summary>The ring shown when the hero picks this monster, or none.</summary>
    public GameObject? clickSelect;

    public MonsterData MonsterData => monsterData;

    /// <summary>The monster's table id: its spawner's tile id.</summary>
    public int ID => monsterMono?.TileId ?? 0;

    /// <summary>True once the monster has come into the camera's view.</summary>
    public bool EnterCamera { get; set; }

    public bool HasFeature(MonsterFeature feature) => features is not null && features.Contains(feature);

    /// <summary>Flashes the selection ring: shown at three times its size, shrinking to 1.5 in 0.2 s, then hidden.</summary>
    public void ClickSelectAnim()
    {
        if (!clickSelect.Alive())
            return;
        var ring = clickSelect!;
        ring.Transform.LocalScale = new Vector3(SelectRingStartScale);
        ring.SetActive(true);
        new Sequence()
            .Append(ring.Transform.ScaleTo(SelectRingEndScale, SelectRingSeconds))
            .AppendCallback(() => ring.SetActive(false))
            .SetTarget(ring.Transform);
    }
}
