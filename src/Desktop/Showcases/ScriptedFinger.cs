using System.Collections;
using System.Numerics;
using Engine;
using Game.Hero;
using Game.Level;

namespace Desktop.Showcases;

/// <summary>A finger that drags routes across the room for the hero, one after another, until the player presses.</summary>
internal sealed class ScriptedFinger : Behaviour
{
    private const float FingerSpeed = 9f;

    /// <summary>The routes in world points, the finger travelling along each.</summary>
    public Vector2[][] Drags = Array.Empty<Vector2[]>();

    private bool taken;

    protected override void Start() => StartRoutine(Script());

    protected override void Update() => taken |= Input.GetButtonDown(0);

    private IEnumerator Script()
    {
        yield return new WaitForSeconds(0.9f);
        for (var drag = 0; !taken && Drags.Length > 0; drag = (drag + 1) % Drags.Length)
        {
            if (RoomManager.Instance?.player is not { } hero)
                yield break;
            var points = Drags[drag];
            for (var i = 1; i < points.Length && !taken; i++)
            {
                var seconds = Vector2.Distance(points[i - 1], points[i]) / FingerSpeed;
                for (var t = 0f; t < seconds && !taken; t += Time.DeltaTime)
                {
                    Press(hero, Vector2.Lerp(points[i - 1], points[i], t / seconds));
                    yield return null;
                }
            }
            Press(hero, points[^1]);
            yield return new WaitForSeconds(0.2f);
            while (hero.GetMoving() && !taken)
                yield return null;
            yield return new WaitForSeconds(0.8f);
        }
    }

    // The finger on the room: the walkable cell under it becomes the hero's target, as a real press does.
    private static void Press(Player hero, Vector2 at)
    {
        var cell = WalkableCell.Of(hero.roomGenerator, at);
        if (cell != Vector3.Zero)
            hero.SetTarget(cell);
    }
}
