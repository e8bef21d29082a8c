/*
 * Tracks one hero standing in the grass and drives two flags on it: HiddenGrass for cover and
 * HiddenGrassShoot for exposure. Entering stores the hero and subscribes to the shot event;
 * leaving, or the piece being returned, goes through Leave, which undoes both. Between those, each
 * shot restarts a countdown that Update runs down.
 */
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Elements;
using Quellin;
using Event = Quellin.Event;

namespace Game.Map.Hiding;

/// <summary>Grass the hero hides in: hidden while it stands there, exposed for 2 s after each of its shots.</summary>
public class HiddenGrass : Element
{
    public const float ShotExposure = 2f;

    public HeroBase? player;
    /// <summary>
    /// Seconds of exposure left. A shot refills it rather than adding to it: shots at 0 s and 1.5 s
    /// expose the hero until 3.5 s.
    /// </summary>
    public float disTime = ShotExposure;

    private static IEventSource<Action> Shots => Event.Channel((int)GameEventIDs.PlayerShoot);

    public void OnPlayerShoot()
    {
        disTime = ShotExposure;
        if (player is not null)
            player.HiddenGrassShoot = true;
    }

    /// <summary>A grass handed back lets go of the hero standing in it.</summary>
    public override void OnPieceReturned()
    {
        if (player is not null)
            Leave(player);
    }

    protected override void Update()
    {
        base.Update();
        if (player is null || !player.HiddenGrassShoot)
            return;
        disTime -= Engine.Time.DeltaTime;
        if (disTime > 0f)
            return;
        disTime = ShotExposure;
        player.HiddenGrassShoot = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (MapContact.Hero(other) is not { } hero)
            return;
        // Subscribes only when no hero is held, so a second collider of the same hero does not
        // bind the handler twice.
        if (player is null)
            Bind(Shots, OnPlayerShoot);
        player = hero;
        hero.HiddenGrass = true;
        disTime = ShotExposure;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Sets the flag again during contact because another hiding place clears the same flag
        // when the hero leaves it, as when crossing between neighbouring pieces.
        if (player is not null && MapContact.Hero(other) == player)
            player.HiddenGrass = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (player is not null && MapContact.Hero(other) == player)
            Leave(player);
    }

    private void Leave(HeroBase hero)
    {
        hero.HiddenGrass = false;
        player = null;
        disTime = ShotExposure;
        Unbind(Shots, OnPlayerShoot);
    }
}
