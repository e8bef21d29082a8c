using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Monsters.Sight;

namespace Game.Monsters.Activation;

/// <summary>
/// Keeps a room's cost down: a monster's path agent and tree start only when it comes near the camera, one
/// monster a frame, nearest the hero first; the second cones draw only while near the camera. Passes run
/// about every half second of physics time.
/// </summary>
public class LazyLoadManager : MonoSingleton<LazyLoadManager>
{
    public const float PassInterval = 0.5f;

    /// <summary>Margins around the camera's view: cone meshes draw within the wider box, monsters wake within the narrower.</summary>
    public static readonly Vector2 MeshMargin = new(8f, 8f);

    public static readonly Vector2 MonsterMargin = new(4f, 4f);

    public List<FOVMesh> fovMeshes = new();
    public List<Monster> BehaviorMonsterList = new();
    public Routine? activationRoutine;
    public float tickTimer;
    public bool initialized;
    public bool activationStarted;
    public Camera? gameCamera;
    public Vector2 meshHalfExtents;
    public Vector2 monsterHalfExtents;

    /// <summary>The manager of the running level; none outside a level (or once its scene is gone).</summary>
    public static LazyLoadManager? Active => Instance.Alive() ? Instance : null;

    /// <summary>Keeps the level camera and sizes the boxes from its view; a second call changes nothing.</summary>
    public void Init(Camera camera)
    {
        if (initialized)
            return;
        gameCamera = camera;
        var lower = camera.ViewportToWorldPoint(new Vector3(0f, 0f, 0f)).XY();
        var upper = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f)).XY();
        var half = Vector2.Abs(upper - lower) / 2f;
        meshHalfExtents = half + MeshMargin;
        monsterHalfExtents = half + MonsterMargin;
        initialized = true;
    }

    /// <summary>Lets queued monsters start, with one pass at once.</summary>
    public void StartActiveBehaviorTree()
    {
        activationStarted = true;
        MonsterPass();
    }

    public void RegisterBehavior(Monster monster)
    {
        if (!BehaviorMonsterList.Contains(monster))
            BehaviorMonsterList.Add(monster);
    }

    public void UnregisterBehavior(Monster monster) => BehaviorMonsterList.Remove(monster);

    public void RegisterFov(FOVMesh mesh)
    {
        if (!fovMeshes.Contains(mesh))
            fovMeshes.Add(mesh);
    }

    public void UnregisterFov(FOVMesh mesh) => fovMeshes.Remove(mesh);

    /// <summary>Takes a queued monster off the queue and starts it now.</summary>
    public void ActiveBehaviorTreeImmediately(Monster? monster)
    {
        if (monster.Alive() && BehaviorMonsterList.Remove(monster!))
            Activate(monster!);
    }

    protected override void FixedUpdate()
    {
        if (!initialized)
            return;
        if (tickTimer >= PassInterval)
        {
            tickTimer = 0f;
            MeshPass();
            MonsterPass();
        }
        tickTimer += Time.FixedDeltaTime;
    }

    protected override void OnDestroy() => StopRoutine(activationRoutine);

    private void MeshPass()
    {
        if (fovMeshes.Count == 0 || !gameCamera.Alive())
            return;
        fovMeshes.RemoveAll(m => !m.Alive());
        var centre = gameCamera!.Transform.Position.XY();
        foreach (var mesh in fovMeshes)
            mesh.SetInCamera(Inside(mesh.Transform.Position.XY(), centre, meshHalfExtents));
    }

    private void MonsterPass()
    {
        if (!activationStarted || BehaviorMonsterList.Count == 0 || !gameCamera.Alive())
            return;
        BehaviorMonsterList.RemoveAll(m => !m.Alive());
        var centre = gameCamera!.Transform.Position.XY();
        // Most passes find no monster come near: they make nothing.
        List<Monster>? batch = null;
        foreach (var monster in BehaviorMonsterList)
        {
            if (Inside(monster.Transform.Position.XY(), centre, monsterHalfExtents))
                (batch ??= new List<Monster>()).Add(monster);
        }
        if (batch is null)
            return;
        foreach (var monster in batch)
            BehaviorMonsterList.Remove(monster);
        if (IMonsterRoom.Current?.player is { } hero && hero.Alive())
        {
            var at = hero.Transform.Position;
            batch = batch.OrderBy(m => Vector3.DistanceSquared(m.Transform.Position, at)).ToList();
        }
        activationRoutine = StartRoutine(ActivateOneAFrame(batch));
    }

    private static IEnumerator ActivateOneAFrame(List<Monster> batch)
    {
        yield return null;
        while (batch.Count > 0)
        {
            yield return null;
            if (batch[0].Alive())
                Activate(batch[0]);
            batch.RemoveAt(0);
        }
    }

    private static void Activate(Monster monster)
    {
        if (monster.AiPath is { } agent)
            agent.Enabled = true;
        monster.OpenBehaviorTree();
    }

    private static bool Inside(Vector2 point, Vector2 centre, Vector2 half) =>
        point.X > centre.X - half.X && point.X < centre.X + half.X && point.Y > centre.Y - half.Y && point.Y < centre.Y + half.Y;
}
