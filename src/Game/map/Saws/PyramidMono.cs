/*
 * Ties a pyramid to the current room under each key in its argument, and runs the bob and glow of
 * its gem. BeforeStart registers the keys and remembers them in pyramidKeyList, and SetUnavailable
 * unregisters exactly what that list holds. SetAvailable empties the list without unregistering
 * anything, so it has to come before BeforeStart, which also does nothing unless isAvailable is
 * already set.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Game.Map.Terrain;
using RoomGenerate;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>
/// A laser pyramid. Pyramids that share a key make a pair, and the level switches a beam between them on and
/// off in a fixed cycle; the gem on top bobs, and glows while its beam is on.
/// </summary>
public class PyramidMono : BaseTerrainMono
{
    /// <summary>Seconds the beams stay off.</summary>
    public const float ShootCD = 3f;

    /// <summary>Seconds the beams stay on.</summary>
    public const float ShootInterval = 3f;

    public const float BobHeight = 0.05f;
    public const float BobSeconds = 1f;

    public Transform? gemTransform;
    public Transform? laserTransform;
    public ParticleSystem? gemParticle;
    public Sequence? gemSeq;
    public List<string> pyramidKeyList = new();

    public Vector3 gemOriginPos { get; private set; }

    public Vector3 laserPos { get; private set; }

    /// <summary>
    /// Takes the gem's rest position before any bob moves it; StopBob puts the gem back there and
    /// SetAvailable builds the bob around it.
    /// </summary>
    protected override void Awake()
    {
        if (gemTransform is not null)
            gemOriginPos = gemTransform.LocalPosition;
    }

    protected override void OnDestroy() => gemSeq?.Kill();

    public void ShowParticle() => gemParticle?.Play();

    public void HideParticle() => gemParticle?.Stop();

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing || !isAvailable || string.IsNullOrEmpty(Arg))
            return;
        // Empty entries are dropped but spaces are kept: "a,,b" gives "a" and "b", "a, b" gives
        // "a" and " b", and "," gives no key.
        var keys = Arg.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (keys.Length == 0)
            return;
        laserPos = (laserTransform ?? Transform).Position;
        pyramidKeyList.Clear();
        foreach (var key in keys)
        {
            pyramidKeyList.Add(key);
            Room.Current?.RegPyramidItem(this, key);
        }
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        pyramidKeyList.Clear();
        StopBob();
        if (gemTransform is null)
            return;
        // A cycle lasts 2 s, 0.05 up and back down, and ends at rest so that the next loop starts
        // without a jump.
        gemSeq = new Sequence()
            .Append(gemTransform.LocalMoveTo(gemOriginPos + new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.InOutQuad))
            .Append(gemTransform.LocalMoveTo(gemOriginPos, BobSeconds).SetEase(Ease.InOutQuad))
            .SetLoops(-1)
            .SetTarget(this);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        // The keys must be unregistered before the list is cleared, as it is the only record of
        // them here.
        foreach (var key in pyramidKeyList)
            Room.Current?.RemovePyramidItem(this, key);
        pyramidKeyList.Clear();
        StopBob();
        HideParticle();
    }

    private void StopBob()
    {
        // Killing the bob can leave the gem partway up, so it is set back to rest afterwards.
        gemSeq?.Kill();
        gemSeq = null;
        if (gemTransform is not null)
            gemTransform.LocalPosition = gemOriginPos;
    }
}
