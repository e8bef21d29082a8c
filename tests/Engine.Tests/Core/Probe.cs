/*
 * Records callbacks as "label.step" strings, so that tests can compare whole sequences, including
 * those of several probes given the same Journal.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A behaviour that writes each lifecycle step it receives into a shared journal.</summary>
internal class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();

    /// <summary>
    /// Read at each write: entries made before a test sets it, such as Awake during AddComponent,
    /// keep the "p" prefix.
    /// </summary>
    public string Label { get; set; } = "p";

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");

    protected override void Update() => Journal.Add($"{Label}.Update");

    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");

    /// <summary>
    /// Reached by its name through BroadcastMessage, so renaming it breaks that test without a
    /// compile error.
    /// </summary>
    public void Ping(string from) => Journal.Add($"{Label}.Ping({from})");
}
