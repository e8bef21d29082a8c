using System.Collections;
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Hero.Presentation;
using Game.Map.Characters;

namespace Game.Hero;

/// <summary>The hero as the map's traps use it until the hero lands: its trap flags, its path agent and the hooks the traps take over.</summary>
public partial class Player
{
    public const int HighLayerOffset = 80;

    public bool isInTransfer;
    public bool isInTornado;
    public bool isInIce;
    public bool isInIceMove;
    public bool isInMire;
    public bool enablePlayerControl = true;
    public bool enableMove = true;
    public PathAgent? aiPath;
    public Renderer? modelMeshRenderer;
    public AnimController? animator;
    public Vector3 modelBaseScale = Vector3.One;
    public Collider2D? collisionCollider;
    public Collider2D? attackRangeCollider;
    public Vector3 iceMoveDir;
    public float slowDownRatio;
    public Routine? recoverFromMire;
    public int rendererLayerOrder;
    public float lastHorizontal;
    public float lastVertical;

    private bool _maskedMove;

    public bool HiddenGrass { get; set; }

    public bool HiddenGrassShoot { get; set; }

    public bool isInCamouflage;

    public bool MaskedMove
    {
        get => _maskedMove;
        set
        {
            _maskedMove = value;
            lastHorizontal = lastVertical = 2f;
        }
    }

    public override bool isDead => hp <= 0;

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (isDead)
            return;
        hp -= (int)info.damage;
    }

    public void StartIceMove(Vector3 direction)
    {
        iceMoveDir = direction with { Z = 0f };
        isInIceMove = true;
    }

    public void OnStayMire(float ratio)
    {
        isInMire = true;
        StopRoutine(recoverFromMire);
        recoverFromMire = null;
        slowDownRatio = MathF.Max(0f, ratio);
    }

    public void OnExitMire(float recoverTime)
    {
        isInMire = false;
        StopRoutine(recoverFromMire);
        recoverFromMire = StartRoutine(RecoverFromMire(recoverTime));
    }

    public void SetPlayerRendererInHighLayer() => SetRendererOrder(rendererLayerOrder + HighLayerOffset);

    public void RestorePlayerRendererLayer() => SetRendererOrder(rendererLayerOrder);

    public void SwitchAllCollider(bool on)
    {
        if (collisionCollider is not null)
            collisionCollider.Enabled = on;
        if (attackRangeCollider is not null)
            attackRangeCollider.Enabled = on;
    }

    public void SetAIPathEndPos(Vector3 point, bool search)
    {
        if (aiPath is null)
            return;
        aiPath.Destination = point;
        if (search)
            aiPath.SearchPath();
    }

    public void StopMove()
    {
        if (aiPath is not null)
        {
            aiPath.MaxSpeed = 0f;
            aiPath.Destination = trans.Position with { Z = 0f };
        }
        LineDrawer.instance?.DrawStop();
    }

    public void StartCamouflage() => isInCamouflage = true;

    private IEnumerator RecoverFromMire(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        slowDownRatio = 0f;
        recoverFromMire = null;
    }

    private void SetRendererOrder(int order)
    {
        if (modelMeshRenderer is not null)
            modelMeshRenderer.SortingOrder = order;
    }
}
