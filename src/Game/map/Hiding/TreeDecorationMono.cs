/*
 * Keeps the hero's two hiding flags in step with who is under the tree. Trigger contacts maintain
 * the held hero and a list of monster colliders; Update turns that list into exposure each frame
 * and eases the canopy towards the target alpha in a. HeroLeaves is the single way out for the
 * hero, used both on exit and when the piece is withdrawn.
 */
using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;

namespace Game.Map.Hiding;

/// <summary>
/// A tree the hero hides under: its canopy fades while the hero is inside, and the hero is exposed for as long as
/// a monster shares the tree with it. As a decoration, a numeric argument scales it.
/// </summary>
public class TreeDecorationMono : DecorationMono
{
    public const float HiddenAlpha = 0.3f;
    public const float ShownAlpha = 0.7f;

    public float speed = 0.3f;
    public SpriteRenderer[] sprites = Array.Empty<SpriteRenderer>();
    public float a = ShownAlpha;
    public HeroBase? player;
    /// <summary>
    /// Holds colliders, not monsters: a monster touching with two colliders counts until both have
    /// left or died.
    /// </summary>
    public List<Collider2D> MonsterList = new();

    private readonly List<SpriteRenderer> _found = new();

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(_found, true);
        sprites = _found.ToArray();
    }

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        MonsterList.Clear();
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        MonsterList.Clear();
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        MonsterList.Clear();
        if (player is not null)
            HeroLeaves();
    }

    protected override void Update()
    {
        // Drops colliders that died under the tree, so a killed monster stops exposing the hero
        // without an exit contact.
        MonsterList.RemoveAll(c => !c.Alive());
        if (player is not null)
            player.HiddenGrassShoot = MonsterList.Count > 0;
        // Covers a fixed share of the remaining gap each frame: from 0.7 towards 0.3 at speed 0.3,
        // alpha goes to 0.58, then 0.496, slowing as it nears the target.
        foreach (var sprite in sprites)
            sprite.Color = sprite.Color.WithAlpha(Mathf.Lerp(sprite.Color.A, a, speed));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (MapContact.MonsterOf(other) is not null)
        {
            MonsterList.Add(other);
            if (player is { HiddenGrass: true })
                player.HiddenGrassShoot = true;
            return;
        }
        if (MapContact.Hero(other) is not { } hero)
            return;
        // Purged before the count is read, so a monster that died here earlier does not expose the
        // arriving hero.
        MonsterList.RemoveAll(c => !c.Alive());
        player = hero;
        hero.HiddenGrass = true;
        hero.HiddenGrassShoot = MonsterList.Count > 0;
        a = HiddenAlpha;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (player is not null && MapContact.Hero(other) == player)
            player.HiddenGrass = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        // Membership in the list is enough to recognise a monster's collider, so nothing has to be
        // looked up from a collider that is leaving.
        if (MonsterList.Remove(other))
            return;
        if (player is not null && MapContact.Hero(other) == player)
            HeroLeaves();
    }

    private void HeroLeaves()
    {
        player!.HiddenGrass = false;
        player.HiddenGrassShoot = false;
        a = ShownAlpha;
        player = null;
    }
}
