namespace Engine.Physics;

/// <summary>Which callback a contact change sends.</summary>
internal enum ContactPhase : byte
{
    Enter,
    Stay,
    Exit,
}
