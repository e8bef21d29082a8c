namespace Engine.Tests.Tweens;

/// <summary>A behaviour that runs a test's code in its Update.</summary>
internal sealed class ActionBehaviour : Behaviour
{
    public Action? OnUpdate { get; set; }

    protected override void Update() => OnUpdate?.Invoke();
}
