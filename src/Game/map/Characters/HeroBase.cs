using System.Numerics;
using Engine;
using Engine.Navigation;

namespace Game.Map.Characters;

/// <summary>
/// The hero as the room's pieces and the monsters meet it: what holds it, where it hides, and what a trap may
/// do to it. The hero is the one kind; the pieces and the monsters know it only by this.
/// </summary>
public abstract class HeroBase : CharacterBase
{
    /// <summary>The radius of the hero's hit box and body.</summary>
    public const float HitRadius = 0.3f;

    // Held by a piece of the room: while one of these is on, the other pieces leave the hero alone.
    public bool isInTransfer;
    public bool isInTornado;
    public bool isInIce;
    public bool isInIceMove;
    public bool isInMire;

    public bool isInCamouflage;
    public bool enableMove = true;
    public bool enablePlayerControl = true;

    /// <summary>The model's scale at rest; a tornado grows it and gives it back.</summary>
    public Vector3 modelBaseScale;

    public bool Hidden { get; set; }

    /// <summary>Standing in grass or under a tree.</summary>
    public bool HiddenGrass { get; set; }

    /// <summary>Given away in its cover by a shot.</summary>
    public bool HiddenGrassShoot { get; set; }

    /// <summary>Set while a jump pad carries the hero.</summary>
    public abstract bool MaskedMove { get; set; }

    /// <summary>The agent that plans the hero's routes; none before the hero is set up.</summary>
    public abstract PathAgent? Agent { get; }

    /// <summary>The drawn model, which a tornado spins and grows; none without a figure.</summary>
    public abstract Transform? Model { get; }

    /// <summary>The model's renderer, which a transfer pad fades; none without a figure.</summary>
    public abstract Renderer? ModelRenderer { get; }

    /// <summary>The share by which monsters' shots slow down near the hero, 0 to 1.</summary>
    public abstract float MonsterBulletSlowDown { get; }

    public abstract bool GetMoving();

    public abstract void StopMove();

    /// <summary>Takes the drawn route's line away.</summary>
    public abstract void DrawStop();

    public abstract void SetAIPathEndPos(Vector3 point, bool search);

    /// <summary>After a kill: the nearest monster in clear view becomes the next target.</summary>
    public abstract void AutoSelectMonster(MonsterBase? skip);

    /// <summary>The model takes to the air (a jump pad) or stands again.</summary>
    public abstract void ShowJump(bool jumping);

    public abstract void SetPlayerRendererInHighLayer();

    public abstract void RestorePlayerRendererLayer();

    public abstract void SwitchAllCollider(bool on);

    public abstract void StartCamouflage();

    public abstract void StartIceMove(Vector3 direction);

    public abstract void OnStayMire(float ratio);

    public abstract void OnExitMire(float recoverTime);

    public abstract void SetPoisoned(int harm, float seconds);
}
