namespace Engine.Particles;

/// <summary>Whether live particles move with the system or stay where they were born.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
