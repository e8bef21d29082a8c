namespace Game.Core.Host;

/// <summary>Marks a behaviour method that the host may call by name; no other method can be reached from outside.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HostMessageAttribute : Attribute
{
}
