/*
 * Trap pieces file themselves under a key, and two live pieces sharing a key form one trap.
 * Showing a trap runs through Pairs, which picks the complete keys, Span, which measures the gap,
 * and Take, which fetches the pooled effect; the effect is then remembered by key so that stopping
 * can find it. Saws are paired once per start, whereas the beam cycle pairs again every round.
 * Pieces must be filed before a start method is called, since with an empty table it does nothing.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Saws;
using Game.Map.Shooters;

namespace Game.Level;

/// <summary>The registry's share of the map's traps: crossbows, the saw posts and pyramids filed by key, the running saws and the beam cycle.</summary>
public partial class RoomManager
{
    public List<CrossbowMono> crossbows = new();

    public IReadOnlyList<CrossbowMono> Crossbows => crossbows;
    public Dictionary<string, List<PyramidMono>> pyramidItems = new();
    public Dictionary<string, PyramidLaser> pyramidLasers = new();
    public Dictionary<string, List<ElectricSawMono>> electricSawItems = new();
    public Dictionary<string, ElectricSawWeapon> electricSawWeapons = new();

    /// <summary>
    /// Kept so that a restart or the level's end can stop the running cycle.
    /// </summary>
    private Routine? _laserCycle;

    // Keys already reported for holding other than two pieces; the beam cycle asks again every round.
    private readonly HashSet<string> _unpairedKeys = new();

    // The pairs of the last round, kept for the next.
    private readonly List<(string Key, (ElectricSawMono First, ElectricSawMono Second) Pair)> _sawPairs = new();
    /// <summary>
    /// Refilled by each Pairs call, so the contents hold only until the next round.
    /// </summary>
    private readonly List<(string Key, (PyramidMono First, PyramidMono Second) Pair)> _pyramidPairs = new();

    public void RegCrossbowItem(CrossbowMono crossbow)
    {
        if (!crossbows.Contains(crossbow))
            crossbows.Add(crossbow);
    }

    public void RemoveCrossbowItem(CrossbowMono crossbow) => crossbows.Remove(crossbow);

    public void RegElectricSawItem(ElectricSawMono post, string key) => File(electricSawItems, post, key);

    public void RemoveElectricSawItem(ElectricSawMono post, string key) => Unfile(electricSawItems, post, key);

    public void RegPyramidItem(PyramidMono pyramid, string key) => File(pyramidItems, pyramid, key);

    public void RemovePyramidItem(PyramidMono pyramid, string key) => Unfile(pyramidItems, pyramid, key);

    /// <summary>A saw for every key with two posts, running until the level ends.</summary>
    public void StartElectricSawWeapon()
    {
        // Counts keys, not posts: a key whose posts have all been removed still counts, and Pairs
        // then skips it.
        if (electricSawItems.Count > 0)
            ShowElectricSawWeapons();
    }

    public void ShowElectricSawWeapons()
    {
        foreach (var (key, (p1, p2)) in Pairs(electricSawItems, "saw post", _sawPairs))
        {
            var (mid, length, angle) = Span(p1.sawPos, p2.sawPos);
            var weapon = Take<ElectricSawWeapon>(ElectricSawWeapon.PoolName, mid);
            // The saw is made one unit longer than the gap: posts 4 apart give a length of 5.
            weapon?.ShowWeapon(length + 1f, angle, p1, p2);
            if (weapon is not null)
                electricSawWeapons[key] = weapon;
        }
    }

    public void StopElectricSawWeapons()
    {
        foreach (var weapon in electricSawWeapons.Values)
        {
            // The pooled object may have been destroyed before the stop, so only live ones are
            // told.
            if (weapon.Alive())
                weapon.StopWeapon();
        }
        electricSawWeapons.Clear();
    }

    /// <summary>Restarts the beam cycle: on for <see cref="PyramidMono.ShootInterval"/>, off for <see cref="PyramidMono.ShootCD"/>, again.</summary>
    public void StartPyramidLaser()
    {
        // The old cycle ends first, or two would switch the same beams on and off out of step.
        StopRoutine(_laserCycle);
        _laserCycle = null;
        if (pyramidItems.Count > 0)
            _laserCycle = StartRoutine(PyramidLaserCycle());
    }

    public IEnumerator PyramidLaserCycle()
    {
        // Two waits, each begun again at its yield.
        var shining = new WaitForSeconds(PyramidMono.ShootInterval);
        var resting = new WaitForSeconds(PyramidMono.ShootCD);
        // Never ends by itself; only StopRoutine breaks it. The beams come before the first wait,
        // so a start shows them without a resting phase.
        while (true)
        {
            // Pairing afresh lets pyramids filed or removed since the last round count from this
            // one.
            ShowPyramidLasers();
            yield return shining;
            StopPyramidLasers();
            yield return resting;
        }
    }

    public void ShowPyramidLasers()
    {
        foreach (var (key, (p1, p2)) in Pairs(pyramidItems, "pyramid", _pyramidPairs))
        {
            var (mid, length, angle) = Span(p1.laserPos, p2.laserPos);
            var laser = Take<PyramidLaser>(PyramidLaser.PoolName, mid);
            laser?.ShowLaser(length, angle, p1, p2);
            if (laser is not null)
                pyramidLasers[key] = laser;
        }
    }

    public void StopPyramidLasers()
    {
        foreach (var laser in pyramidLasers.Values)
        {
            if (laser.Alive())
                laser.StopLaser();
        }
        pyramidLasers.Clear();
    }

    /// <summary>Stops the beam cycle, the lasers and the saws when the level goes.</summary>
    private void StopTraps()
    {
        // The cycle has to stop as well as the beams, or its next round would show them again.
        StopRoutine(_laserCycle);
        StopPyramidLasers();
        StopElectricSawWeapons();
    }

    /// <summary>
    /// A piece without a key is ignored. Filing the same piece twice keeps one entry, as a double
    /// would count as two and pair the piece with itself.
    /// </summary>
    private static void File<T>(Dictionary<string, List<T>> table, T piece, string key)
    {
        if (string.IsNullOrEmpty(key))
            return;
        if (!table.TryGetValue(key, out var list))
            table[key] = list = new List<T>();
        if (!list.Contains(piece))
            list.Add(piece);
    }

    /// <summary>
    /// The emptied list stays under its key, ready for later pieces.
    /// </summary>
    private static void Unfile<T>(Dictionary<string, List<T>> table, T piece, string key)
    {
        if (!string.IsNullOrEmpty(key) && table.TryGetValue(key, out var list))
            list.Remove(piece);
    }

    // Keys with exactly two live pieces, in filing order; any other count is a layout fault, logged once here.
    private List<(string Key, (T First, T Second) Pair)> Pairs<T>(Dictionary<string, List<T>> table, string what, List<(string Key, (T First, T Second) Pair)> pairs)
        where T : EngineObject
    {
        // The result is the caller's own list, filled completely before any trap is shown, so
        // filing a piece meanwhile cannot disturb the walk over the table.
        pairs.Clear();
        foreach (var (key, list) in table)
        {
            // The warning key joins kind and key, so saw posts and pyramids sharing a key are
            // reported separately, and Add returns false on later rounds.
            if (list.Count == 2 && list[0].Alive() && list[1].Alive())
                pairs.Add((key, (list[0], list[1])));
            else if (list.Count != 0 && _unpairedKeys.Add(what + key))
                Log.Warning($"Key '{key}' has {list.Count} {what}s, not two; they stay idle.");
        }
        return pairs;
    }

    /// <summary>
    /// Length and angle ignore z, while the midpoint keeps it. Points (2, 3, 0) and (6, 3, 0) give
    /// midpoint (4, 3, 0), length 4 and angle 0.
    /// </summary>
    private static (Vector3 Mid, float Length, float Angle) Span(Vector3 a, Vector3 b)
    {
        var along = (b - a).XY();
        return ((a + b) / 2f, along.Length(), Mathf.Angle(Vector2.UnitX, along));
    }

    private T? Take<T>(string name, Vector3 at) where T : Component
    {
        GameObject obj;
        try
        {
            // A pool that throws InvalidOperationException costs only this one trap: the error is
            // logged, and the callers skip a null and go on with the next pair.
            obj = PoolManager.Instance.GetGameObject(name, Transform, Prefab_Type.Effect, at, Quaternion.Identity, DestroyType.DestroyOnSceneLoad);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"The level cannot show a {name}: {e.Message}");
            return null;
        }
        return obj.GetComponent<T>();
    }
}
